/*
 * Exercises the helpers beneath the save files: the MD5 digest, gzip packing, key selection and
 * the cipher. SaveKeys.Resolve takes a lookup function in place of the real environment, so a test
 * can override one key by name and leave the other at its built-in value by returning null.
 */
using System.Text;
using Tavrik.Core.UserData;

namespace Tavrik.Tests.UserData;

public sealed class CipherAndZipTests
{
    /// <summary>
    /// ASCII has no é and encodes it as a question mark, so the third digest is that of "?". A
    /// switch to UTF-8 would change it and break comparison with digests already stored.
    /// </summary>
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("é", "D1457B72C3FB323A2671125AEF3EAB5D")]
    public void Md5IsUpperCaseHexOfTheAsciiBytes(string text, string digest) => Assert.Equal(digest, GZipManager.MD5(text));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(70_000)]
    public void GzipRoundTrips(int length)
    {
        // The cast wraps modulo 256, and since 7 is odd the pattern runs through all 256 byte
        // values before repeating.
        var bytes = Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();
        var zipped = GZipManager.ZipBytes(bytes);

        // These two bytes open a gzip stream. An empty input must still give a real stream, since
        // the slice throws on fewer than two bytes.
        Assert.Equal(new byte[] { 0x1f, 0x8b }, zipped[..2]);
        Assert.Equal(bytes, GZipManager.UnZipBytes(zipped));
    }

    [Fact]
    public void ShippedKeysHaveTheirLengths()
    {
        var keys = SaveKeys.Resolve(_ => null);

        Assert.Equal(SaveKeys.CryptKeyLength, Encoding.ASCII.GetByteCount(keys.Crypt));
        Assert.Equal(SaveKeys.RecoverKeyLength, keys.Recover.Length);
        Assert.True(keys.Recover.All(char.IsAsciiLetterOrDigit));
    }

    [Theory]
    [InlineData(SaveKeys.CryptKeyVariable, "too short")]
    [InlineData(SaveKeys.RecoverKeyVariable, "0123456789abcdef0123456789abcdef")]
    public void AnOverrideOfTheWrongLengthIsRefusedClearly(string variable, string value)
    {
        // The message has to name the variable and the length it was given, 9 for "too short" and
        // 32 for the second value, so that a wrong setting can be found from the error alone.
        var error = Assert.Throws<InvalidOperationException>(() => SaveKeys.Resolve(name => name == variable ? value : null));

        Assert.Contains(variable, error.Message);
        Assert.Contains(value.Length.ToString(System.Globalization.CultureInfo.InvariantCulture), error.Message);
    }

    [Fact]
    public void AnOverrideOfTheRightLengthIsUsed()
    {
        var key = new string('k', SaveKeys.CryptKeyLength);
        using var cipher = new SaveCipher(SaveKeys.Resolve(name => name == SaveKeys.CryptKeyVariable ? key : null).Crypt);

        Assert.Equal("hello", cipher.Decrypt(cipher.Encrypt("hello")));
    }
}
