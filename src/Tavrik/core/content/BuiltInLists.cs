using Tavrik.Platform;

namespace Tavrik.Core.Content;

/// <summary>The course lists packaged with the program, as "Dictionary" + version + "/" + code.</summary>
internal static class BuiltInLists
{
    private const string Extension = ".json";

    public static string PathOf(string version, Dictionary.LanguageType language) =>
        Path.Combine(App.Current.Host.ResourceDirectory, "Dictionary" + version, Dictionary.LanguageToCode(language) + Extension);

    public static bool Exists(string version, Dictionary.LanguageType language) => File.Exists(PathOf(version, language));

    /// <summary>
    /// Reads one packaged list. A missing or broken one is a packaging fault: it is logged
    /// and read as a list without lessons, so the app still starts.
    /// </summary>
    public static DictionaryLessonList Read(string version, Dictionary.LanguageType language)
    {
        var path = PathOf(version, language);
        try
        {
            if (DictionaryJson.Parse(File.ReadAllText(path)) is { lesson_list: not null } list)
            {
                return list;
            }

            Log.Error($"ERROR: course list {path} has no lessons");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"ERROR: cannot read course list {path}: {ex.Message}");
        }

        return new DictionaryLessonList { lesson_list = [] };
    }
}
