/*
 * Derives a PBKDF2-SHA256 hash under a fresh random salt. The caller must keep both values from
 * Create, since Verify derives again with the stored salt and compares in constant time.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tavrik.Service.Security;

/// <summary>Salted slow hashes of the passwords that people choose (the recovery passwords).</summary>
public static class PasswordHash
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    /// <summary>
    /// Not stored beside the hash, so changing this count makes existing hashes fail to verify.
    /// </summary>
    private const int Iterations = 210_000;

    public static (byte[] Hash, byte[] Salt) Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return (Derive(password, salt), salt);
    }

    public static bool Verify(string password, byte[] hash, byte[] salt) =>
        CryptographicOperations.FixedTimeEquals(Derive(password, salt), hash);

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);
}
