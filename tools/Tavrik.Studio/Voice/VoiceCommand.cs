using Tavrik.Studio.Core;

namespace Tavrik.Studio.Voice;

/// <summary>Placeholder until the voice pipeline lands.</summary>
public sealed class VoiceCommand(RepoPaths paths, CommandLine options)
{
    public Task<int> RunAsync()
    {
        Console.WriteLine($"voices: not yet ({paths.VoiceDir}, force={options.Force})");
        return Task.FromResult(1);
    }
}
