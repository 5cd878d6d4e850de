using System.Security.Cryptography;
using System.Text;

namespace Tavrik.Service.Security;

/// <summary>
/// AES-GCM for what holds an account's password (saves, exports). Each blob is bound to its
/// place by the associated data, so a blob copied to another account's row does not open.
/// </summary>
public sealed class AtRest
{
    public const string KeyFileName = "storage.key";
    private const int KeyBytes = 32;
    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    private readonly byte[] key;

    public AtRest(byte[] key)
    {
        if (key.Length != KeyBytes)
        {
            throw new ArgumentException($"the storage key must be {KeyBytes} bytes", nameof(key));
        }

        this.key = key;
    }

    /// <summary>The key of the options, else the one kept in the data folder, made on first start.</summary>
    public static AtRest Open(ServiceOptions options)
    {
        if (!string.IsNullOrEmpty(options.StorageKey))
        {
            return new AtRest(Convert.FromBase64String(options.StorageKey));
        }

        var path = Path.Combine(options.DataDirectory, KeyFileName);
        if (!File.Exists(path))
        {
            var fresh = Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes));
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }

            stream.Write(Encoding.ASCII.GetBytes(fresh));
        }

        return new AtRest(Convert.FromBase64String(File.ReadAllText(path).Trim()));
    }

    public byte[] Seal(byte[] plain, string place)
    {
        var sealedBlob = new byte[NonceBytes + TagBytes + plain.Length];
        var nonce = sealedBlob.AsSpan(0, NonceBytes);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagBytes);
        aes.Encrypt(nonce, plain, sealedBlob.AsSpan(NonceBytes + TagBytes), sealedBlob.AsSpan(NonceBytes, TagBytes), Encoding.UTF8.GetBytes(place));
        return sealedBlob;
    }

    /// <summary>The plain bytes, or null when the blob was not sealed here for this place.</summary>
    public byte[]? Open(byte[] sealedBlob, string place)
    {
        if (sealedBlob.Length < NonceBytes + TagBytes)
        {
            return null;
        }

        var plain = new byte[sealedBlob.Length - NonceBytes - TagBytes];
        try
        {
            using var aes = new AesGcm(key, TagBytes);
            aes.Decrypt(sealedBlob.AsSpan(0, NonceBytes), sealedBlob.AsSpan(NonceBytes + TagBytes), sealedBlob.AsSpan(NonceBytes, TagBytes), plain, Encoding.UTF8.GetBytes(place));
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
