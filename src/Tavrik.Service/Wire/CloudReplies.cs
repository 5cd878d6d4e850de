namespace Tavrik.Service.Wire;

// The replies of "/action.php": an integer status of each operation's own result type.

public sealed record CreateReply(int Status, string Message = "");

public sealed record FoundReply(int Status, string User, int SyncTime, string DownloadKey, string Message = "");

public sealed record UploadReply(int Status, int SyncTime, string DownloadKey, string Message = "");
