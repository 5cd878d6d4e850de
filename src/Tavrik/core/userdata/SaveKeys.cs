namespace Tavrik.Core.UserData;

/// <summary>
/// The two secrets of the local files and the cloud save. Each has a shipped value, built from
/// pieces so that it does not sit in the binary as one string, and can be replaced by an
/// environment variable. A replacement of the wrong length is refused with a clear message
/// before any file is read or written under it.
/// </summary>
public static class SaveKeys
{
    public const string CryptKeyVariable = "TAVRIK_CRYPT_KEY";
    public const string RecoverKeyVariable = "TAVRIK_RECOVER_KEY";
    public const int CryptKeyLength = 32;
    public const int RecoverKeyLength = 64;

    private const string CryptKeyHead = "t4Vr1k-Sv9Lq2mXa";
    private const string CryptKeyTail = "Pz7e!Kd0wRb3NcJh";
    private const string RecoverKeyHead = "Q8mTz2LkV6xRb1Nd";
    private const string RecoverKeyTail = "Yc4Hs9PwF3gJq7Ae0ZuK5tMo2XvB8rLi6DnW1SfG4hCy9kEp";

    private static readonly Lazy<Keys> FromProcess = new(() => Resolve(Environment.GetEnvironmentVariable));

    /// <summary>The 32-character key of the file cipher.</summary>
    public static string CryptKey => FromProcess.Value.Crypt;

    /// <summary>The 64-character key mixed into the signature of a cloud "recover" request.</summary>
    public static string RecoverKey => FromProcess.Value.Recover;

    /// <summary>Reads both keys through the given variable lookup; throws on a bad length.</summary>
    public static Keys Resolve(Func<string, string?> variable)
    {
        var crypt = Pick(variable(CryptKeyVariable), CryptKeyHead + CryptKeyTail, CryptKeyVariable, CryptKeyLength);
        var recover = Pick(variable(RecoverKeyVariable), RecoverKeyHead + RecoverKeyTail, RecoverKeyVariable, RecoverKeyLength);
        return new Keys(crypt, recover);
    }

    private static string Pick(string? overridden, string shipped, string name, int length)
    {
        var key = string.IsNullOrEmpty(overridden) ? shipped : overridden;
        if (key.Length != length || key.Any(c => c > 127))
        {
            throw new InvalidOperationException(
                $"{name} must be exactly {length} ASCII characters; the given value has {key.Length}.");
        }

        return key;
    }

    public sealed record Keys(string Crypt, string Recover);
}
