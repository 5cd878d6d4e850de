/*
 * Decides whether a clip's reading is far enough from the transcription to report, and writes the
 * reported rows as a tab-separated table. VoiceCommand calls Check for the clips whose phones it
 * knows, drops the nulls and hands the rest to Write.
 */
using System.Globalization;
using System.Text;

namespace Tavrik.Studio.Voice;

/// <summary>Compares each clip's phones with the table's US transcription and lists the words that differ.</summary>
public static class PronunciationReport
{
    public const string FileName = "report.tsv";
    private const string Header = "frame\tspeaker\tword\tfed_text\ttrn_us\texpected\tgot\tdistance";

    public static ReportRow? Check(VoiceJob job, IReadOnlyList<string> phones)
    {
        var expected = job.Expected;
        if (expected is null || expected.Count == 0 || phones.Count == 0 || job.Word is null)
        {
            return null;
        }

        var distance = PhoneDistance.Between(expected, phones);
        // One near swap (0.3) plus one loose swap (0.5) gives 0.8 and passes; s against z costs 1
        // and makes a row.
        return distance < PhoneDistance.MismatchThreshold
            ? null
            : new ReportRow(job.Key, job.Speaker.Id, job.Word.Name, job.Text, job.Word.TranscriptionUs,
                string.Join(' ', PhoneDistance.Canonical(expected)), string.Join(' ', PhoneDistance.Canonical(phones)), distance);
    }

    public static void Write(string path, IEnumerable<ReportRow> rows)
    {
        var text = new StringBuilder().AppendLine(Header);
        // Worst readings come first; frame and speaker break ties, so equal distances keep a
        // stable order between runs.
        foreach (var r in rows.OrderByDescending(r => r.Distance).ThenBy(r => r.Frame, StringComparer.Ordinal).ThenBy(r => r.Speaker, StringComparer.Ordinal))
        {
            text.AppendLine(string.Join('\t', r.Frame, r.Speaker, r.Word, r.Text, r.TranscriptionUs, r.Expected, r.Got,
                r.Distance.ToString("0.0", CultureInfo.InvariantCulture)));
        }

        File.WriteAllText(path, text.ToString());
    }
}
