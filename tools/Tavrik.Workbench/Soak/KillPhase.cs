using System.Diagnostics;
using Tavrik.Core.UserData;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// Hard stops: the real game process killed at random moments while it saves, each next start
/// finding every save file readable; a full disk under the save code, the earlier save surviving
/// it; and the real service killed while it takes saves, keeping every save it acknowledged.
/// The moments of the kills follow the seed, but where in its work a process is when it dies
/// depends on the machine, so this phase is the one that replays only roughly.
/// </summary>
public sealed class KillPhase(SoakContext context)
{
    public const string Name = "kills";

    private readonly Random random = context.RandomFor(Name);

    private int Kills => context.Quick ? 10 : 200;

    public void Run()
    {
        KillGame();
        new DiskFullCheck(context, random).Run();
        new ServiceKills(context, random, Kills).Run();
    }

    /// <summary>The path of a program built beside the workbench, run through the dotnet host.</summary>
    public static ProcessStartInfo Program(string dll, IEnumerable<string> args)
    {
        var info = new ProcessStartInfo(DotnetHost()) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        return info;
    }

    /// <summary>Kills the process and its children at once, as the system does on a power cut, and waits for it.</summary>
    public static void KillHard(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It ended by itself a moment ago.
        }

        process.WaitForExit();
    }

    private static string DotnetHost() =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";

    private void KillGame()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            context.Say("soak: kills: the game needs a display and DISPLAY is not set: the kills of the game are skipped");
            return;
        }

        var folder = context.Folder("kills-game");
        var dll = Path.Combine(AppContext.BaseDirectory, "Tavrik.dll");
        var languages = new[] { "en", "ru", "de", "es" };
        var used = new HashSet<Core.Content.Dictionary.LanguageType> { Core.Content.Dictionary.LanguageType.Russian };
        var ended = 0;
        for (var kill = 1; kill <= Kills; kill++)
        {
            // Each start with another language option saves the profile and the interface choice at once.
            var language = languages[kill % languages.Length];
            used.Add(Enum.GetValues<Core.Content.Dictionary.LanguageType>().First(l => Core.Content.Dictionary.LanguageToCode(l) == language));
            var info = Program(dll, ["--data-dir", folder, "--language", language]);
            info.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            using var game = System.Diagnostics.Process.Start(info) ?? throw new SoakFault(Name, "the game did not start");
            var errors = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            var lifetime = TimeSpan.FromSeconds(0.3 + (random.NextDouble() * (context.Quick ? 1.5 : 4)));
            if (game.WaitForExit(lifetime))
            {
                // A clean end (the window was asked to close) harms no save, and is counted; any other end is a fault.
                var said = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Where(l => !l.StartsWith("WARNING: SaveManager:Load()", StringComparison.Ordinal));
                if (game.ExitCode != 0)
                {
                    throw new SoakFault(Name, $"start {kill}: the game ended by itself after {lifetime.TotalSeconds:F1} s or less, with {game.ExitCode}; it said: {string.Join(" | ", said.TakeLast(8))}");
                }

                ended++;
            }

            KillHard(game);
            var log = errors.Result;
            if (log.Contains("ERROR", StringComparison.Ordinal))
            {
                throw new SoakFault(Name, $"start {kill} after a kill: the game logged an error: {log.Trim()}");
            }

            if (Directory.GetFiles(folder, "*.bad-*").FirstOrDefault() is { } bad)
            {
                throw new SoakFault(Name, $"start {kill} after a kill: the game found {Path.GetFileName(bad)} unreadable and set it aside");
            }

            CheckSaves(folder, kill, used);
        }

        context.Say($"soak: kills: the game was killed {Kills - ended} times{(ended > 0 ? $" (and closed by itself {ended} time(s))" : "")}; every start found its saves readable");
    }

    /// <summary>Every save file that exists decrypts and holds a JSON object; the profile's language is one a start set.</summary>
    private static void CheckSaves(string folder, int kill, HashSet<Core.Content.Dictionary.LanguageType> used)
    {
        foreach (var name in new[] { ProfileSaveFile.FileName, AchievementSaveFile.FileName, AdStatsSaveFile.FileName, PreferenceStore.FileName })
        {
            var path = Path.Combine(folder, name);
            if (!File.Exists(path))
            {
                continue;
            }

            string json;
            try
            {
                // The preference store is plain JSON of values each sealed on its own; the save files are sealed whole.
                var text = File.ReadAllText(path);
                json = name == PreferenceStore.FileName ? text : SaveManager.DecryptString(text);
                using var document = System.Text.Json.JsonDocument.Parse(json);
                if (document.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object)
                {
                    throw new System.Text.Json.JsonException("not an object");
                }

                if (name == ProfileSaveFile.FileName && document.RootElement.TryGetProperty("language", out var language) &&
                    language.ValueKind == System.Text.Json.JsonValueKind.Number &&
                    !used.Contains((Core.Content.Dictionary.LanguageType)language.GetInt32()))
                {
                    throw new SoakFault(Name, $"kill {kill}: {name} holds the language {language.GetInt32()}, which no start set");
                }
            }
            catch (Exception ex) when (ex is System.Security.Cryptography.CryptographicException or FormatException or System.Text.Json.JsonException)
            {
                throw new SoakFault(Name, $"kill {kill}: {name} is unreadable after the kill ({ex.Message})");
            }
        }
    }
}
