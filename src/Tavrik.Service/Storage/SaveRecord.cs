namespace Tavrik.Service.Storage;

/// <summary>The head of an account's cloud save of one course: who wrote it, its stamp and its download key.</summary>
public sealed record SaveRecord(string User, string DeviceId, int Stamp, string DownloadKey);
