using Tavrik.Studio.Core;

namespace Tavrik.Studio.Voice;

/// <summary>The male voice: flite with its "rms" voice. One process per word; flite starts in milliseconds.</summary>
public sealed class FliteSpeaker : Speaker
{
    private const string VoiceName = "rms";

    public override string Id => "halwin";

    public override string Recipe => "flite -voice " + VoiceName;

    public override int BatchSize => 8;

    public override Task CheckInstalledAsync()
    {
        ExternalTools.Require(ExternalTools.Flite);
        return Task.CompletedTask;
    }

    public override async Task<IReadOnlyList<SynthResult>> SayAsync(IReadOnlyList<SynthRequest> batch)
    {
        var results = new List<SynthResult>();
        foreach (var request in batch)
        {
            // -ps prints the phone string while the same run writes the WAV.
            var run = await ProcessRunner.RunCheckedAsync(ExternalTools.Flite, ["-voice", VoiceName, "-t", request.Text, "-ps", "-o", request.WavPath]);
            results.Add(new SynthResult(request, ParsePhones(run.StandardOutput.Trim())));
        }

        return results;
    }
}
