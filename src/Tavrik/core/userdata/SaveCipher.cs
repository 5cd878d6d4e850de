using System.Security.Cryptography;
using System.Text;

namespace Tavrik.Core.UserData;

/// <summary>AES-256 in ECB mode with PKCS#7 padding, as text in and Base64 text out.</summary>
public sealed class SaveCipher : IDisposable
{
    private readonly Aes aes;

    public SaveCipher(string key)
    {
        var bytes = Encoding.ASCII.GetBytes(key);
        if (bytes.Length != SaveKeys.CryptKeyLength)
        {
            throw new ArgumentException($"the cipher key must be {SaveKeys.CryptKeyLength} ASCII characters", nameof(key));
        }

        aes = Aes.Create();
        aes.Key = bytes;
    }

    public string Encrypt(string text) =>
        Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    /// <summary>Throws <see cref="FormatException"/> or <see cref="CryptographicException"/> on text it cannot read.</summary>
    public string Decrypt(string text) =>
        Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));

    public void Dispose() => aes.Dispose();
}
