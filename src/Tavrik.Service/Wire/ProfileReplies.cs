/*
 * Carries the results of profile operations as immutable records, each reply led by a text status
 * and ending in an optional message; ServiceJson derives the camelCase keys from the property
 * names, so a rename changes the wire format.
 */
namespace Tavrik.Service.Wire;

// The replies of "/misc/tavrik/action", field names as the game reads them.

public sealed record StatusReply(string Status, string Message = "");

public sealed record RegisterReply(string Status, string User, string Pass, string Message = "");

public sealed record SyncReply(string Status, SyncEnvelope Envelope, string Message = "");

public sealed record TopListReply(string Status, List<TopRow> List, string Message = "");

public sealed record TopRow(int Pos, string User, string Nick, long Exp);

public sealed record ExportReply(string Status, string Pin, string Message = "");

public sealed record ImportReply(string Status, string Profile, string Message = "");
