namespace Tavrik.Startup;

/// <summary>A reason the game cannot start; the message is the one line shown to the user.</summary>
public sealed class StartupFailure(string message) : Exception(message);
