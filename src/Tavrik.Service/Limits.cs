namespace Tavrik.Service;

/// <summary>Every size, count and time limit of the service in one place.</summary>
public static class Limits
{
    public const long MaxRequestBytes = 4 * 1024 * 1024;
    public const int MaxFieldChars = 64 * 1024;
    public const int MaxExportChars = 1024 * 1024;
    public const int MaxSaveFileBytes = 1024 * 1024;
    public const int MaxUnpackedSaveFileBytes = 8 * 1024 * 1024;
    public const int MaxSubjectChars = 512;
    public const int MaxMessageChars = 16 * 1024;
    public const int MaxEmailChars = 254;
    public const int MaxRecoverPassChars = 256;
    public const int MaxIdChars = 128;
    public const long MaxDictionaryBytes = 16 * 1024 * 1024;
    public const long MaxConfigBytes = 256 * 1024;
    public const int MaxExpRecords = 512;
    public const long MaxExpPerRecord = 1_000_000;
    public const int TopListLength = 10;

    public static readonly TimeSpan PinLifetime = TimeSpan.FromHours(24);

    /// <summary>How far a signed "recover" expiry may lie ahead: the game signs 600 s ahead, plus clock slack.</summary>
    public static readonly TimeSpan RecoverWindow = TimeSpan.FromSeconds(600 + 300);

    public static readonly TimeSpan FailureWindow = TimeSpan.FromMinutes(15);
    public const int MaxFailures = 10;
    public const int MaxRegistrationsPerWindow = 60;
    public const int MaxMessagesPerWindow = 20;
}
