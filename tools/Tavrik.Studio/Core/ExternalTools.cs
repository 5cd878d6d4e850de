namespace Tavrik.Studio.Core;

/// <summary>The external programs the tool relies on and the Debian packages that bring them.</summary>
public static class ExternalTools
{
    public const string OpusEnc = "opusenc";
    public const string Flite = "flite";
    public const string Festival = "festival";
    public const string EspeakNg = "espeak-ng";

    private static readonly Dictionary<string, string> Packages = new()
    {
        [OpusEnc] = "opus-tools",
        [Flite] = "flite",
        [Festival] = "festival festvox-us-slt-hts",
        [EspeakNg] = "espeak-ng",
    };

    public static string PackageFor(string program) => Packages.GetValueOrDefault(program, program);

    /// <summary>Fails early, with the install hint, instead of half way through a long run.</summary>
    public static void Require(params string[] programs)
    {
        foreach (var program in programs)
        {
            if (!IsOnPath(program))
            {
                throw new MissingToolException(program, PackageFor(program));
            }
        }
    }

    private static bool IsOnPath(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? string.Empty;
        return path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, program)));
    }
}
