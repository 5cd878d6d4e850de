namespace Tavrik.Service.Wire;

/// <summary>The profile values that the sync carries both ways.</summary>
public sealed record SyncEnvelope(int Stamp, string Nick, int Coin, int Energy, int Offline);
