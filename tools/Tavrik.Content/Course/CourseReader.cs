/*
 * Builds the course for English and its translations from tab-separated tables, stopping at the
 * first error with a ContentException. Read takes the English tables first, because ReadSource
 * fixes the lessons and word ids that ReadTranslation checks against and fills sourceRows, which
 * Transcribe looks up later. Each translation is then laid over the English lessons, so its order,
 * levels, parts of speech and frames come from there. Table, Number, NonEmpty and LessonOf turn
 * bad files and cells into errors that name their place.
 */
using System.Text.RegularExpressions;
using Tavrik.Content.Core;
using Tavrik.Content.Transcription;

namespace Tavrik.Content.Course;

/// <summary>
/// Reads content/course/&lt;lang&gt;/lessons.tsv and words.tsv. English sets the lessons,
/// levels, parts of speech and frames; every other language gives its own names for the
/// same ids and must give one for each, and each language the build asks for must have its
/// tables. A translation may give two words the same name (a hen and its meat are both
/// "курица"), so that is only a warning there. The languages with a
/// <see cref="NativeTranscribers">native transcriber</see> get the English transcriptions in
/// their own letters on their words; no other list carries one, so a Spanish course word
/// never shows the pronunciation of its English twin.
/// </summary>
public sealed partial class CourseReader(string courseDirectory, Func<string, string> display, Action<string>? warn = null, IEnumerable<string>? languages = null)
{
    public const string LessonsFile = "lessons.tsv";
    public const string WordsFile = "words.tsv";

    // The English rows by word id, for the transcriptions and the lines of their faults.
    private readonly Dictionary<string, TsvRow> sourceRows = new(StringComparer.Ordinal);

    /// <summary>
    /// Only a folder with lessons.tsv counts as a language, and a missing course folder gives an
    /// empty list. A folder that lacks just words.tsv is still listed and fails later in Table.
    /// Sorting makes the order independent of the file system.
    /// </summary>
    public static IEnumerable<string> LanguageDirectories(string courseDirectory) =>
        Directory.Exists(courseDirectory)
            ? Directory.GetDirectories(courseDirectory).Where(d => File.Exists(Path.Combine(d, LessonsFile))).Order(StringComparer.Ordinal)
            : [];

    public CourseBook Read()
    {
        var source = ReadSource();
        var book = new Dictionary<string, IReadOnlyList<CourseLesson>>(StringComparer.Ordinal)
        {
            [CourseBook.SourceLanguage] = source,
        };
        // The folder scan below passes over a language without lessons.tsv, so a requested one
        // would silently drop out of the book without this check. A null list asks for nothing.
        foreach (var path in (languages ?? []).SelectMany(c => new[] { LessonsFile, WordsFile }.Select(f => Path.Combine(courseDirectory, c, f))))
        {
            if (!File.Exists(path))
            {
                throw new ContentException($"{display(path)} is missing");
            }
        }

        foreach (var dir in LanguageDirectories(courseDirectory))
        {
            var code = Path.GetFileName(dir);
            if (code != CourseBook.SourceLanguage)
            {
                book[code] = ReadTranslation(code, source);
            }
        }

        return new CourseBook(book);
    }

    private List<CourseLesson> ReadSource()
    {
        var lessons = Table(CourseBook.SourceLanguage, LessonsFile, "id", "level", "name");
        var words = Table(CourseBook.SourceLanguage, WordsFile, "id", "name", "pos", "frame");
        // Each lesson keeps its row beside a growing word list; words.tsv may therefore mix
        // lessons, and words keep their table order within a lesson.
        var byLesson = new Dictionary<int, (TsvRow Row, List<CourseWord> Words)>();
        foreach (var row in lessons.Rows)
        {
            var id = Number(row, "id");
            if (!byLesson.TryAdd(id, (row, [])))
            {
                throw row.Error($"lesson {id} is listed twice");
            }
        }

        var ids = new UniqueColumn("word id", StringComparer.Ordinal);
        // Case is ignored, so "Hen" and "hen" clash in the English table, while ids and frames are
        // compared exactly.
        var names = new UniqueColumn("name", StringComparer.OrdinalIgnoreCase);
        var frames = new UniqueColumn("frame", StringComparer.Ordinal);
        foreach (var row in words.Rows)
        {
            var id = ids.Add(row, row["id"]);
            var name = names.Add(row, NonEmpty(row, "name"));
            var frame = frames.Add(row, row["frame"]);
            if (!FramePattern().IsMatch(frame))
            {
                throw row.Error($"frame '{frame}' must match ^[a-z0-9_\\-]+$");
            }

            if (!byLesson.TryGetValue(LessonOf(row, id), out var lesson))
            {
                throw row.Error($"word {id} belongs to lesson {LessonOf(row, id)}, which {lessons.DisplayName} does not list");
            }

            sourceRows[id] = row;
            // The two empty strings are the native transcriptions, which only ReadTranslation
            // fills.
            lesson.Words.Add(new CourseWord(id, name, row["trn_gb"], row["trn_us"], "", "", row["article"], row["gender"], row["pos"], frame));
        }

        // Lesson names and levels are checked only here, so a fault in the words is reported
        // before one in these columns. A lesson without words stays, with an empty list.
        return [.. byLesson.Select(p => new CourseLesson(p.Key, NonEmpty(p.Value.Row, "name"), Number(p.Value.Row, "level"), p.Value.Words))];
    }

    /// <summary>
    /// Checks both directions: the row loops reject ids English lacks, and the final loops reject
    /// English ids the translation lacks. The result follows the English order, whatever the order
    /// of the rows here.
    /// </summary>
    private List<CourseLesson> ReadTranslation(string code, List<CourseLesson> source)
    {
        var lessons = Table(code, LessonsFile, "id", "name");
        var words = Table(code, WordsFile, "id", "name");
        var lessonNames = new Dictionary<int, string>();
        foreach (var row in lessons.Rows)
        {
            var id = Number(row, "id");
            if (source.All(l => l.Id != id))
            {
                throw row.Error($"lesson {id} is not in the English course");
            }

            if (!lessonNames.TryAdd(id, NonEmpty(row, "name")))
            {
                throw row.Error($"lesson {id} is listed twice");
            }
        }

        // ToDictionary throws on a repeated key, which cannot happen here because ReadSource has
        // already refused duplicate word ids.
        var sourceWords = source.SelectMany(l => l.Words).ToDictionary(w => w.Id, StringComparer.Ordinal);
        var transcriber = NativeTranscribers.For(code);
        var rows = new Dictionary<string, TsvRow>(StringComparer.Ordinal);
        var ids = new UniqueColumn("word id", StringComparer.Ordinal);
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var shared = 0;
        foreach (var row in words.Rows)
        {
            var id = ids.Add(row, row["id"]);
            // Counts the repeats, not the groups: three rows with one name add 2. An empty name is
            // still an error.
            if (!names.Add(NonEmpty(row, "name")))
            {
                shared++;
            }

            if (!sourceWords.ContainsKey(id))
            {
                throw row.Error($"word {id} is not in the English course");
            }

            rows[id] = row;
        }

        if (shared > 0)
        {
            warn?.Invoke($"{words.DisplayName}: {shared} word(s) share a name with an earlier word");
        }

        var result = new List<CourseLesson>();
        foreach (var lesson in source)
        {
            if (!lessonNames.TryGetValue(lesson.Id, out var lessonName))
            {
                throw new ContentException($"{lessons.DisplayName}: lesson {lesson.Id} is missing");
            }

            var list = new List<CourseWord>();
            foreach (var word in lesson.Words)
            {
                if (!rows.TryGetValue(word.Id, out var row))
                {
                    throw new ContentException($"{words.DisplayName}: word {word.Id} ('{word.Name}') is missing");
                }

                // Id, Pos and Frame are carried over from the English word. The other fields are
                // replaced even when the translation has no such column, in which case they become
                // empty rather than keeping the English value.
                list.Add(word with
                {
                    Name = row["name"],
                    TrnGb = row["trn_gb"],
                    TrnUs = row["trn_us"],
                    TrnNativeGb = transcriber == null ? "" : Transcribe(transcriber, word.Id, "trn_gb"),
                    TrnNativeUs = transcriber == null ? "" : Transcribe(transcriber, word.Id, "trn_us"),
                    Article = row["article"],
                    Gender = row["gender"],
                });
            }

            result.Add(lesson with { Name = lessonName, Words = list });
        }

        return result;
    }

    /// <summary>An English word's transcription in native letters; a symbol no rule covers is the English table's fault.</summary>
    private string Transcribe(INativeTranscriber transcriber, string id, string column)
    {
        // The id comes from a lesson ReadSource built, and it stored a row for each word it added,
        // so the lookup finds one.
        var row = sourceRows[id];
        try
        {
            return transcriber.Transcribe(row[column]);
        }
        catch (FormatException ex)
        {
            // The error is raised on the English row, so it points to the line holding the bad
            // symbol and not to the translation being read.
            throw row.Error($"{column} of '{row["name"]}': {ex.Message} in the {transcriber.Code} transcription");
        }
    }

    private TsvTable Table(string code, string file, params string[] required)
    {
        var path = Path.Combine(courseDirectory, code, file);
        if (!File.Exists(path))
        {
            throw new ContentException($"{display(path)} is missing");
        }

        return TsvTable.Load(path, display(path), required);
    }

    /// <summary>
    /// The lesson number is the part of the word id before the first underscore: "12_3" gives 12.
    /// An id with no underscore, such as "12", or with nothing before it, such as "_3", is an
    /// error.
    /// </summary>
    private static int LessonOf(TsvRow row, string wordId)
    {
        var cut = wordId.IndexOf('_');
        return cut > 0 && int.TryParse(wordId[..cut], out var lesson)
            ? lesson
            : throw row.Error($"word id '{wordId}' must be <lesson>_<n>");
    }

    /// <summary>
    /// Text that does not parse, an empty cell, zero and negative numbers all end in the same
    /// error.
    /// </summary>
    private static int Number(TsvRow row, string column) =>
        int.TryParse(row[column], out var n) && n > 0 ? n : throw row.Error($"{column} '{row[column]}' must be a positive whole number");

    /// <summary>
    /// Cells arrive trimmed, so one holding only spaces counts as empty, as does a cell the row is
    /// too short to have.
    /// </summary>
    private static string NonEmpty(TsvRow row, string column) =>
        row[column].Length > 0 ? row[column] : throw row.Error($"empty {column}");

    [GeneratedRegex("^[a-z0-9_\\-]+$")]
    private static partial Regex FramePattern();
}
