using System.Security.Cryptography;
using System.Text.Json;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;

namespace Tavrik.Startup;

/// <summary>
/// What the first screen needs and the window does not, started on a worker thread while the
/// window opens: the system's cryptography library, which the device id and the save files
/// load on their first use, and the JSON metadata of the profile and of the course. Set up on
/// the main thread when the first screen reads them, they would hold up the first frame (the
/// library alone about 80 ms).
/// </summary>
internal static class StartupWarmUp
{
    public static Task Begin() => Task.Run(() =>
    {
        // A hash and a one-block cipher load the library and its algorithms; the keys are throw-away.
        Span<byte> key = stackalloc byte[32];
        HMACSHA256.HashData(key, key);
        SHA1.HashData(key);
        using (var aes = Aes.Create())
        {
            aes.Key = key.ToArray();
            aes.DecryptEcb(aes.EncryptEcb(key, PaddingMode.PKCS7), PaddingMode.PKCS7);
        }

        // An empty object sets up a type's whole metadata and reads nothing.
        JsonSerializer.Deserialize("{}", UserDataJson.Default.ProfileSaveFile);
        JsonSerializer.Deserialize("{}", DictionaryJson.Default.DictionaryLessonList);
    });
}
