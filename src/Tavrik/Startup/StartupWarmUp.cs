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
/// library alone about 80 ms). The two are set up side by side, as the profile's metadata
/// is the longer and is needed first.
/// </summary>
internal static class StartupWarmUp
{
    public static Task Begin() => Task.WhenAll(Task.Run(Json), Task.Run(Cryptography));

    private static void Cryptography()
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
    }

    private static void Json()
    {
        // The save files' metadata is mostly that of their field types, which are set up on
        // several workers at once; an empty object then sets up the rest and reads nothing.
        Type[] roots = [typeof(ProfileSaveFile), typeof(AchievementSaveFile), typeof(AdStatsSaveFile)];
        var types = roots.Concat(typeof(ProfileSaveFile).GetFields().Select(f => f.FieldType)).Distinct().ToList();
        Parallel.ForEach(types, t => UserDataJson.Default.GetTypeInfo(t));
        JsonSerializer.Deserialize("{}", UserDataJson.Default.ProfileSaveFile);
        JsonSerializer.Deserialize("{}", DictionaryJson.Default.DictionaryLessonList);
    }
}
