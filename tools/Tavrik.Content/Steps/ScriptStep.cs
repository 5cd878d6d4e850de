/*
 * Runs every interface text and course name past a script checker and writes nothing to the
 * output. Run loads the interface tables, builds the checker from the Russian ones, then checks
 * the entries of all tables. After that it goes through the course folders and checks the name
 * column of their lesson and word tables.
 */
using Tavrik.Content.Core;
using Tavrik.Content.Course;
using Tavrik.Content.Texts;

namespace Tavrik.Content.Steps;

/// <summary>
/// Holds the words, lesson names and interface texts of every language to its script, so a
/// text pasted from the wrong column or left in English stops the build at its line.
/// </summary>
public sealed class ScriptStep : IContentStep
{
    private const string Russian = "ru";

    public string Name => "scripts";

    public int Version => 1;

    public IEnumerable<string> Inputs(ContentContext context) =>
        TextFiles(context).Concat(CourseStep.Tables(context));

    public void Run(ContentContext context, StepOutput output)
    {
        // Kept as a list because it is gone through twice: the checker needs the Russian tables
        // before the first entry can be checked.
        var texts = TextFiles(context).Select(f => TextTable.Load(f, context.Relative(f))).ToList();
        var checker = ScriptChecker.FromRussian(texts.Where(t => t.Code == Russian));
        foreach (var table in texts)
        {
            foreach (var (key, text, line) in table.Entries)
            {
                checker.Check(table.Code, text, table.DisplayName, line, key);
            }
        }

        foreach (var dir in CourseReader.LanguageDirectories(context.Content("course")))
        {
            var code = Path.GetFileName(dir);
            foreach (var file in new[] { CourseReader.LessonsFile, CourseReader.WordsFile })
            {
                var path = Path.Combine(dir, file);
                // Inputs names both tables of a language whether or not they exist; one that is
                // absent is passed over here.
                if (!File.Exists(path))
                {
                    continue;
                }

                var table = TsvTable.Load(path, context.Relative(path), "id", "name");
                foreach (var row in table.Rows)
                {
                    // Course rows have no text key, so kind and id take its place: id 12 of the
                    // words table is passed as 'word 12'.
                    checker.Check(code, row["name"], table.DisplayName, row.Line, (file == CourseReader.LessonsFile ? "lesson " : "word ") + row["id"]);
                }
            }
        }
    }

    private static IEnumerable<string> TextFiles(ContentContext context)
    {
        var dir = context.Content("l10n");
        return Directory.Exists(dir) ? Directory.GetFiles(dir, "*.tsv", SearchOption.AllDirectories).Order(StringComparer.Ordinal) : [];
    }
}
