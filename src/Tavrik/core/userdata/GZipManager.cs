using System.IO.Compression;
using System.Text;

namespace Tavrik.Core.UserData;

/// <summary>Gzip and MD5 for the cloud save, which sends each save file as gzip of its JSON.</summary>
public static class GZipManager
{
    // The stream writes nothing at all for an empty input; a gzip member of no data is this.
    private static readonly byte[] EmptyMember = [0x1f, 0x8b, 8, 0, 0, 0, 0, 0, 0, 0xff, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] ZipBytes(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return [.. EmptyMember];
        }

        using var output = new MemoryStream();
        using (var zip = new GZipStream(output, CompressionLevel.Optimal))
        {
            zip.Write(bytes);
        }

        return output.ToArray();
    }

    /// <summary>Input that is not gzip raises an error to the caller.</summary>
    public static byte[] UnZipBytes(byte[] bytes)
    {
        using var input = new MemoryStream(bytes);
        using var zip = new GZipStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        zip.CopyTo(output);
        return output.ToArray();
    }

    public static string ZipString(string text) => Encoding.UTF8.GetString(ZipBytes(Encoding.UTF8.GetBytes(text)));

    public static string UnZipString(string text) => Encoding.UTF8.GetString(UnZipBytes(Encoding.UTF8.GetBytes(text)));

    /// <summary>The MD5 of the text's ASCII bytes (other characters become "?") as 32 upper-case hex digits.</summary>
    public static string MD5(string text) =>
        Convert.ToHexString(System.Security.Cryptography.MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
