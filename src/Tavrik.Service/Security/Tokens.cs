using System.Security.Cryptography;

namespace Tavrik.Service.Security;

/// <summary>Unguessable account ids, passwords, PINs and download keys, all from the system's RNG.</summary>
public static class Tokens
{
    public const int PinDigits = 9;
    private const string UserAlphabet = "abcdefghijkmnpqrstuvwxyz23456789";
    private const int UserChars = 16;
    private const int SecretBytes = 32;

    public static string NewUser() => RandomNumberGenerator.GetString(UserAlphabet, UserChars);

    /// <summary>A 256-bit secret as URL-safe text: long enough that a fast hash protects it at rest.</summary>
    public static string NewSecret() => Base64Url(RandomNumberGenerator.GetBytes(SecretBytes));

    public static string NewPin() => RandomNumberGenerator.GetString("0123456789", PinDigits);

    /// <summary>The at-rest form of a generated secret; such secrets need no slow hash.</summary>
    public static byte[] HashSecret(string secret) => SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(secret));

    public static bool SecretMatches(string secret, byte[] stored) =>
        CryptographicOperations.FixedTimeEquals(HashSecret(secret), stored);

    private static string Base64Url(byte[] bytes) =>
        Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
