/*
 * Builds a temporary folder with a user part and a resource part, starts an app on a headless host
 * over both, and writes fixture word lists where the dictionary loader reads them. Tests write
 * their lists before they call SetLanguage, because that call does the reading. Loads that finish
 * over several frames are awaited with PumpUntil, and Dispose ends the app before its folder is
 * deleted.
 */
using Tavrik.Core.Content;
using Tavrik.Platform;
using Tavrik.Platform.Hosting.Headless;

namespace Tavrik.Tests.Content;

/// <summary>A fresh app on a headless host whose resource folder holds a small fixture course.</summary>
internal sealed class ContentHost : IDisposable
{
    private const int PumpLimit = 5000;

    private readonly string folder = Directory.CreateTempSubdirectory("tavrik-content-").FullName;

    public ContentHost()
    {
        Directory.CreateDirectory(Resources);
        Host = new HeadlessHost(Path.Combine(folder, "user"), Resources);
        App = new App(Host);
    }

    public string Resources => Path.Combine(folder, "res");

    public HeadlessHost Host { get; }

    public App App { get; }

    /// <summary>
    /// Without a frame the name doubles as one, so Word("1_1", "мать") also gets the frame "мать".
    /// </summary>
    public static DictionaryWord Word(string id, string name, string? pos = "n", string? frame = null) =>
        new() { id = id, name = name, pos = pos, frame = frame ?? name };

    public static DictionaryLesson Lesson(int id, int level, string name, params DictionaryWord[] words) =>
        new() { id = id, level = level, name = name, word_list = [.. words] };

    /// <summary>
    /// Version "2" picks the folder Dictionary2 but is written as "2.0" inside the document.
    /// </summary>
    public void WriteList(string version, string code, params DictionaryLesson[] lessons) =>
        WriteText(version, code, DictionaryJson.Write(new DictionaryLessonList { version = version + ".0", lesson_list = [.. lessons] }));

    public void WriteText(string version, string code, string text)
    {
        var dir = Path.Combine(Resources, "Dictionary" + version);
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, code + ".json"), text);
    }

    /// <summary>Runs frames without moving the clock until the condition holds, while worker threads finish.</summary>
    public void PumpUntil(Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds runs no frame. It is
        // evaluated once more after the loop and must therefore be repeatable.
        for (var i = 0; i < PumpLimit && !condition(); i++)
        {
            App.Step(0);
            Thread.Sleep(1);
        }

        Assert.True(condition(), "the loader never finished");
    }

    public void Dispose()
    {
        App.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
