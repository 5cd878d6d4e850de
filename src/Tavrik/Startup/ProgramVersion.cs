using System.Reflection;

namespace Tavrik.Startup;

/// <summary>The version the program reports, without the source revision the build may append.</summary>
public static class ProgramVersion
{
    public static string Text
    {
        get
        {
            var assembly = typeof(ProgramVersion).Assembly;
            var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                ?? assembly.GetName().Version?.ToString() ?? "0";
            var plus = informational.IndexOf('+');
            return plus >= 0 ? informational[..plus] : informational;
        }
    }
}
