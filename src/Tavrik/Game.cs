using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Hosting;
using Tavrik.Platform.Localization;

namespace Tavrik;

/// <summary>
/// One run of the game: the app with its screens registered. Starting a fresh game on a
/// data folder, or restarting one on the same folder, is one call.
/// </summary>
public sealed class Game : IDisposable
{
    public const string FirstScreen = "Main";

    private Game(IHost host, GameOptions options, Task<LocalizationTable>? texts)
    {
        Options = options;
        App = new App(host);
        Current = this;
        Log.Verbose = options.Development;
        LocalizationTable.Current = texts?.GetAwaiter().GetResult() ?? LoadTexts(host.ResourceDirectory, host.DataDirectory);
        InterfaceLanguage.Switch = code => SwitchInterface(InterfaceCode(code));
        Screens.Register(App);
    }

    public App App { get; }

    public GameOptions Options { get; }

    public static Game Current { get; private set; } = null!;

    /// <summary>
    /// Creates the app on the host and opens the first screen. The interface texts may come
    /// from <see cref="LoadTexts"/> started earlier on another thread, for the host's folders.
    /// </summary>
    public static Game Start(IHost host, GameOptions options, Task<LocalizationTable>? texts = null)
    {
        var game = new Game(host, options, texts);
        game.ApplyLanguageOption();
        game.App.Scenes.Load(FirstScreen);
        return game;
    }

    /// <summary>The interface texts in the language last chosen in the data folder.</summary>
    public static LocalizationTable LoadTexts(string resourceDirectory, string dataDirectory) => new(resourceDirectory, dataDirectory);

    /// <summary>The interface texts of Mexican and Brazilian users are the Spanish and Portuguese ones.</summary>
    public static string InterfaceCode(string code) => code switch
    {
        "mx" => "es",
        "br" => "pt",
        _ => code,
    };

    /// <summary>
    /// Most native languages have no interface texts yet: choosing one keeps the interface in
    /// the language it shows, as the table refuses a language it lacks.
    /// </summary>
    public static void SwitchInterface(string code)
    {
        var table = LocalizationTable.Current;
        if (table.HasLanguage(code))
        {
            table.SetLanguage(code);
        }
        else
        {
            Log.Warning($"Game: no interface texts in '{code}' yet; the interface stays in '{table.currentLanguage.code}'");
        }
    }

    /// <summary>Runs frames until the window closes.</summary>
    public void Run() => App.Run();

    public void Dispose() => App.Dispose();

    /// <summary>The --language option sets the native and interface language and wins over first-start detection.</summary>
    private void ApplyLanguageOption()
    {
        if (Options.Language is not { } code)
        {
            return;
        }

        var language = Enum.GetValues<Dictionary.LanguageType>().FirstOrDefault(l => Dictionary.LanguageToCode(l) == code);
        var profile = Profile.instance;
        if (profile.language != language)
        {
            profile.language = language;
            Dictionary.instance.SetLanguage(profile.dictionaryVersion, profile.course, language, "");
            profile.Save();
        }

        profile.ChangeInterfaceLanguage(code);
    }
}
