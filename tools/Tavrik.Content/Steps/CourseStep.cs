using Tavrik.Content.Core;
using Tavrik.Content.Course;

namespace Tavrik.Content.Steps;

/// <summary>
/// Writes each language's course: Dictionary2/&lt;lang&gt;.json holds every level,
/// Dictionary1/&lt;lang&gt;.json the first ten, for the first content version.
/// </summary>
public sealed class CourseStep : IContentStep
{
    public const int FirstVersionLevels = 10;

    public string Name => "course";

    public int Version => 2;

    /// <summary>The course tables and the tool, whose rules make the native-letter transcriptions.</summary>
    public IEnumerable<string> Inputs(ContentContext context) => Tables(context).Append(typeof(CourseStep).Assembly.Location);

    /// <summary>Every language's lessons.tsv and words.tsv.</summary>
    public static IEnumerable<string> Tables(ContentContext context) =>
        CourseReader.LanguageDirectories(context.Content("course"))
            .SelectMany(d => new[] { Path.Combine(d, CourseReader.LessonsFile), Path.Combine(d, CourseReader.WordsFile) });

    public void Run(ContentContext context, StepOutput output)
    {
        var book = Read(context, context.Warn);
        foreach (var (code, lessons) in book.Languages)
        {
            output.WriteBytes($"Dictionary2/{code}.json", DictionaryWriter.Write("2.0", lessons));
            output.WriteBytes($"Dictionary1/{code}.json", DictionaryWriter.Write("1.0", lessons.Where(l => l.Level <= FirstVersionLevels)));
        }
    }

    /// <summary>Reads the course; the steps that only need its frames pass no warner, so its warnings show once.</summary>
    internal static CourseBook Read(ContentContext context, Action<string>? warn = null) =>
        new CourseReader(context.Content("course"), context.Relative, warn, context.Languages).Read();
}
