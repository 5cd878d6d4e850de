namespace Tavrik.Platform.Hosting.Desktop;

/// <summary>The machine cannot give the game a window. The message is one line meant for the user.</summary>
public sealed class HostUnavailableException(string message) : Exception(message);
