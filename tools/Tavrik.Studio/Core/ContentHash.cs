using System.Security.Cryptography;
using System.Text;

namespace Tavrik.Studio.Core;

/// <summary>Short SHA-256 hex digests for manifest entries.</summary>
public static class ContentHash
{
    // 16 bytes are ample to tell edits apart and keep the manifest readable.
    private const int DigestChars = 32;

    public static string OfText(string text) => OfBytes(Encoding.UTF8.GetBytes(text));

    public static string OfBytes(ReadOnlySpan<byte> bytes) =>
        Convert.ToHexStringLower(SHA256.HashData(bytes))[..DigestChars];

    public static string OfFile(string path)
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(stream))[..DigestChars];
    }
}
