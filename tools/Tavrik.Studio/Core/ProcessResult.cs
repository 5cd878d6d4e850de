namespace Tavrik.Studio.Core;

/// <summary>Exit code and captured output of an external program.</summary>
public sealed record ProcessResult(int ExitCode, string StandardOutput, string StandardError);
