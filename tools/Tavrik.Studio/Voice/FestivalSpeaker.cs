/*
 * Speaks a batch of texts in one festival process and reads back the phones festival chose.
 * SayAsync writes a script from the prelude plus one call per request, runs it, and picks the
 * tagged lines out of standard output. A request's position in the batch ties the two ends
 * together: it goes into the script and comes back beside the phones.
 */
using System.Globalization;
using System.Text;
using Tavrik.Studio.Core;

namespace Tavrik.Studio.Voice;

/// <summary>
/// The female voice: festival with the HTS "slt" voice. Loading the voice takes a moment,
/// so each festival process says a batch of words from one generated Scheme script.
/// </summary>
public sealed class FestivalSpeaker : Speaker
{
    public const string VoiceName = "cmu_us_slt_arctic_hts";
    /// <summary>
    /// Must equal the word the prelude prints, or SayAsync recognises no phone lines.
    /// </summary>
    private const string PhoneTag = "PHONES";

    // Prints "PHONES<TAB>index<TAB>phones" after saving each utterance's wave.
    private const string Prelude = """
        (voice_cmu_us_slt_arctic_hts)
        (define (tavrik-say index text wav)
          (let ((u (SynthText text)))
            (utt.save.wave u wav 'riff)
            (format t "PHONES\t%d\t" index)
            (mapcar (lambda (s) (format t "%s " (item.name s))) (utt.relation.items u 'Segment))
            (format t "\n")))
        """;

    public override string Id => "vessa";

    public override string Recipe => "festival voice_" + VoiceName;

    public override int BatchSize => 24;

    public override async Task CheckInstalledAsync()
    {
        ExternalTools.Require(ExternalTools.Festival);
        var voices = await ProcessRunner.RunAsync(ExternalTools.Festival, ["-b", "(format t \"%l\\n\" (voice.list))"]);
        if (!voices.StandardOutput.Contains(VoiceName, StringComparison.Ordinal))
        {
            throw new MissingToolException("festival voice " + VoiceName, "festvox-us-slt-hts");
        }
    }

    public override async Task<IReadOnlyList<SynthResult>> SayAsync(IReadOnlyList<SynthRequest> batch)
    {
        var script = new StringBuilder(Prelude).AppendLine();
        for (var i = 0; i < batch.Count; i++)
        {
            script.Append(CultureInfo.InvariantCulture, $"(tavrik-say {i} \"{Escape(batch[i].Text)}\" \"{Escape(batch[i].WavPath)}\")").AppendLine();
        }

        // The script sits beside the first WAV and borrows its name, so the batch must hold at
        // least one request.
        var scriptPath = Path.ChangeExtension(batch[0].WavPath, ".scm");
        await File.WriteAllTextAsync(scriptPath, script.ToString());
        var run = await ProcessRunner.RunCheckedAsync(ExternalTools.Festival, ["--batch", scriptPath]);
        File.Delete(scriptPath);

        var phones = new Dictionary<int, IReadOnlyList<string>>();
        foreach (var line in run.StandardOutput.Split('\n'))
        {
            var cells = line.Split('\t');
            if (cells.Length == 3 && cells[0] == PhoneTag && int.TryParse(cells[1], CultureInfo.InvariantCulture, out var index))
            {
                phones[index] = ParsePhones(cells[2]);
            }
        }

        // Results keep the request order. A request with no phone line gets an empty list, which
        // PronunciationReport.Check does not compare.
        return [.. batch.Select((request, i) => new SynthResult(request, phones.GetValueOrDefault(i, [])))];
    }

    /// <summary>
    /// Backslashes go first: a"b becomes a\"b. In the other order the added backslash would itself
    /// be doubled, and the quote would end the Scheme string early.
    /// </summary>
    private static string Escape(string text) => text.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal);
}
