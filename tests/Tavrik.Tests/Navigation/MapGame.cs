using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Tests.Navigation;

/// <summary>A game past its first start on a course of the given levels (four lessons of three words each), opened at home.</summary>
internal sealed class MapGame : IDisposable
{
    /// <summary>Without <paramref name="tours"/> the tours of home and map count as seen, so they stay out of the way.</summary>
    public MapGame(int levels = 3, bool tours = false, bool landscape = false)
    {
        Game = TestGame.Start(course: Course(levels, 4, 3));
        Profile.instance.isFirstTimeStart = false;
        if (!tours)
        {
            foreach (var name in new[] { "basic", "lesson exam", "start lesson", "start exam" })
            {
                Profile.instance.MarkTutorialAsCompleted(name);
            }
        }

        if (landscape)
        {
            Game.Host.Resize(1920, 1080);
        }

        Open("Main");
    }

    public TestGame Game { get; }

    public App App => Game.App;

    public Scene Screen => App.Scenes.Active!;

    public static DictionaryLesson[] Course(int levels, int lessonsPerLevel, int words) =>
    [
        .. Enumerable.Range(0, levels * lessonsPerLevel).Select(i =>
        {
            var id = i + 1;
            return TestGame.Lesson(id, (i / lessonsPerLevel) + 1, [.. Enumerable.Range(1, words).Select(w => $"{id}_{w}")]);
        }),
    ];

    public void Open(string screen)
    {
        App.Scenes.Load(screen);
        Settle(0.5f);
    }

    /// <summary>The tour page on screen, if any.</summary>
    public Tavrik.Lesson.TutorialStep? Page => Screen.Descendants().OfType<Tavrik.Lesson.Tutorial>().FirstOrDefault(t => t.IsShowing)?.CurrentStep;

    /// <summary>Taps the page's "next" button until the named page shows.</summary>
    public void NextUntil(string page)
    {
        for (var i = 0; i < 8 && Page is { } step && step.Name != page; i++)
        {
            TapNode(step.nextButton!);
            Settle(0.3f);
        }

        Assert.Equal(page, Page?.Name);
    }

    /// <summary>Taps the centre of a named hole or pointer of the page on screen.</summary>
    public void TapMark(string name)
    {
        var mark = Page?.FindPointer(name) ?? throw new Xunit.Sdk.XunitException("no mark " + name);
        TapNode(mark);
        Settle(0.5f);
    }

    public void Settle(float seconds = 1.5f) => Game.Host.Advance(App, seconds);

    /// <summary>Taps the centre of the node found by its path on the current screen, as a finger would.</summary>
    public void Tap(string path)
    {
        var node = Find(path);
        Assert.True(node.ActiveInHierarchy, path + " is not shown");
        Game.Host.Tap(App, node.CanvasCenter);
    }

    /// <summary>Taps a node's centre through real hit-testing.</summary>
    public void TapNode(Node node) => Game.Host.Tap(App, node.CanvasCenter);

    /// <summary>Places a widget across the top of the current screen, above everything else, and lays it out.</summary>
    public T Mount<T>(T widget)
        where T : Node
    {
        widget.At(0, 0.5f, 0, widget.Height, 0, 0);
        widget.AnchorMax = new(1, 0.5f);
        Screen.AddChild(widget);
        Settle(0.1f);
        return widget;
    }

    public Node Find(string path) => Screen.Find(path) ?? throw new Xunit.Sdk.XunitException("no " + path + " on " + Screen.Name);

    public void Dispose() => Game.Dispose();
}
