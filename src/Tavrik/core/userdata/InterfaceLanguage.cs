using Tavrik.Platform;

namespace Tavrik.Core.UserData;

/// <summary>
/// Where the profile hands a change of the interface language. The text table that owns the
/// language sets <see cref="Switch"/> when it starts; until then the change is only logged.
/// </summary>
public static class InterfaceLanguage
{
    private static readonly RunScoped<Holder> Current = new(() => new Holder());

    /// <summary>Switches the interface language of this run to a two-letter app code.</summary>
    public static Action<string> Switch
    {
        get => Current.Value.Switch;
        set => Current.Value.Switch = value;
    }

    private sealed class Holder
    {
        public Action<string> Switch = code => Log.Info($"Profile:ChangeInterfaceLanguage({code}) - no text table is wired yet");
    }
}
