using Tavrik.Studio.Core;

namespace Tavrik.Studio.Voice;

/// <summary>
/// A voice of espeak-ng, for the courses in languages the English voices cannot say. One process
/// per word, a little slower than espeak's default so a learner hears each sound.
/// </summary>
public sealed class EspeakSpeaker(string id, string voice, int wordsPerMinute = EspeakSpeaker.DefaultSpeed) : Speaker
{
    public const int DefaultSpeed = 140;

    public override string Id => id;

    public string Voice => voice;

    public override string Recipe => $"espeak-ng -v {voice} -s {wordsPerMinute}";

    public override int BatchSize => 8;

    public override Task CheckInstalledAsync()
    {
        ExternalTools.Require(ExternalTools.EspeakNg);
        return Task.CompletedTask;
    }

    public override async Task<IReadOnlyList<SynthResult>> SayAsync(IReadOnlyList<SynthRequest> batch)
    {
        var results = new List<SynthResult>();
        foreach (var request in batch)
        {
            // --ipa prints the phones espeak chose while the same run writes the WAV.
            var run = await ProcessRunner.RunCheckedAsync(ExternalTools.EspeakNg,
                ["-v", voice, "-s", wordsPerMinute.ToString(System.Globalization.CultureInfo.InvariantCulture), "--ipa", "-w", request.WavPath, request.Text]);
            results.Add(new SynthResult(request, ParsePhones(run.StandardOutput.Replace('\n', ' ').Trim())));
        }

        return results;
    }
}
