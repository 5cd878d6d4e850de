using System.Text.Json;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;

namespace Tavrik.Startup;

/// <summary>
/// What the first screen needs and the window does not, started on a worker thread while the
/// window opens: the JSON metadata of the profile and of the course. Set up on the main thread
/// when the first screen reads them, it takes that thread about a tenth of a second.
/// </summary>
internal static class StartupWarmUp
{
    public static Task Begin() => Task.Run(() =>
    {
        // An empty object sets up a type's whole metadata and reads nothing.
        JsonSerializer.Deserialize("{}", UserDataJson.Default.ProfileSaveFile);
        JsonSerializer.Deserialize("{}", DictionaryJson.Default.DictionaryLessonList);
    });
}
