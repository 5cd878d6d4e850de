using Tavrik.Lesson;
using Tavrik.Platform;
using Type = Tavrik.Lesson.TutorialPointer.PointerAnimationType;

namespace Tavrik.Navigation;

/// <summary>The map's tours: the lessons and exam of a level, and the start of a first lesson or exam.</summary>
public static class MapTutorials
{
    public const string LevelPage = "Step1";
    public const string TapPage = "Step2";
    public const string StartPage = "Step3";
    public const string FirstLessonHole = "Membrane Hole Lesson1";
    public const string StartHole = "Membrane Hole Start";

    /// <summary>The header, then every lesson and the exam of the first level, then a tap on its first lesson.</summary>
    public static Tutorial LessonExam(Node? header, Node? firstRow)
    {
        var marks = new List<TourMark>();
        for (var k = 1; k <= LevelRow.LessonSlots; k++)
        {
            marks.Add(new("Membrane Hole Lesson" + k, LevelRow.ButtonOf(firstRow, k), "Arrow Lesson" + k, Type.Up));
        }

        marks.Add(new("Membrane Hole Exam", LevelRow.ButtonOf(firstRow, 0), "Arrow Exam", Type.Down));
        return TourBuilder.Build(
            TutorialCatalog.LessonExam,
            ("TUTORIAL_MAP_HEADER", [new("Hole Header", header, "Arrow Header", Type.Up)]),
            ("TUTORIAL_MAP_LEVEL", [.. marks]),
            ("TUTORIAL_MAP_FIRST_LESSON", [new(FirstLessonHole, LevelRow.ButtonOf(firstRow, 1), "Finger", Type.Finger)]));
    }

    /// <summary>The open start popup: what it tells, its price, where that is paid from, and its start button.</summary>
    public static Tutorial Start(string name, string[] texts, string currency, Node? facts, Node? priceLabel, Node? pricePanel, Node? wallet, Node? start) =>
        TourBuilder.Build(
            name,
            (texts[0], [new("Hole Facts", facts)]),
            (texts[1], [new("Membrane Hole " + currency, pricePanel), new(null, priceLabel, "Arrow " + currency, Type.Down)]),
            (texts[2], [new("Membrane Hole " + currency + " Wallet", wallet, "Arrow " + currency + " Wallet", Type.Up)]),
            (texts[3], [new(StartHole, start, "Finger Start", Type.Finger)]));
}
