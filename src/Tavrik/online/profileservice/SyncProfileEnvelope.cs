namespace Tavrik.Online.ProfileService;

/// <summary>The profile values that the sync carries: stamp, nick and wallet.</summary>
public sealed class SyncProfileEnvelope
{
    public int stamp;
    public string nick = "";
    public int coin;
    public int energy;
    public int offline;

    public bool Equals(SyncProfileEnvelope? other) =>
        other is not null && stamp == other.stamp && string.Equals(nick, other.nick, StringComparison.Ordinal) &&
        coin == other.coin && energy == other.energy && offline == other.offline;
}
