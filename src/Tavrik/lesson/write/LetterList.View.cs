/*
 * Builds the board's node tree and places its tiles. The constructor calls BuildView once; after
 * that ShowLetterList sets the tile size, creates tiles through NewTile and has them arranged, and
 * a change of canvas size arranges them again. The arranging methods read the live frames or
 * cards, let LetterLayout do the arithmetic and pass each row to AlignObjectWtihinRect. The check
 * panels built here start hidden and are switched by the checking code.
 */
using System.Numerics;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;

namespace Tavrik.Lesson.Writing;

// The board's areas: the frames on top, the pool or the keyboard below, and over the pool
// the auto-check bar with its cancel button or the manual check button.
public sealed partial class LetterList
{
    public const float MaxTileSize = 112;
    /// <summary>
    /// Both areas are anchored to this share of the height, so the answer area begins exactly where
    /// the frames end.
    /// </summary>
    public const float FrameAreaShare = 0.36f;
    private const float CheckBarHeight = 24;

    private Node frameContainer = null!;
    private Node cardContainer = null!;
    private Node answerArea = null!;
    /// <summary>
    /// Recomputed for each word before its tiles are made. At a width of 1200, twelve frames give
    /// (1200 - 11 * 16) / 12, about 85, while eight would give 136 and are capped at 112.
    /// </summary>
    private float tileSize = MaxTileSize;

    /// <summary>The auto-check bar: its horizontal scale shows the time left.</summary>
    public Node checkTimer { get; private set; } = null!;

    public Node cancelCheckPanel { get; private set; } = null!;

    public ButtonAnimated cancelCheckButton { get; private set; } = null!;

    public Node checkAnswerPanel { get; private set; } = null!;

    public ButtonAnimated checkAnswerButton { get; private set; } = null!;

    /// <summary>Lays the frames out in one or two rows; returns the id of a blank frame the split dropped, else -1.</summary>
    public int ArrangeFrameContainer()
    {
        // The rectangle read below is only right once pending layout has been applied.
        App?.LayoutIfNeeded();
        var frames = Frames.ToList();
        var area = frameContainer.LocalRect;
        // Fifteen texts with their only blank at index 7 give rows 0 to 6 and 8 to 14, and 7 as
        // the blank.
        var (row1, row2, blank) = LetterLayout.SplitRows([.. frames.Select(f => f.syllable)]);
        if (row2.Count == 0)
        {
            AlignObjectWtihinRect([.. frames], area, LetterLayout.FrameSpacing);
            return -1;
        }

        var (r1, r2) = LetterLayout.RowRects(area, frames[0].Size.Y);
        AlignObjectWtihinRect([.. row1.Select(i => frames[i])], r1, LetterLayout.FrameSpacing);
        AlignObjectWtihinRect([.. row2.Select(i => frames[i])], r2, LetterLayout.FrameSpacing);
        // The dropped frame is in neither row and keeps its old position; ShowLetterList uses the
        // returned id to destroy it.
        return blank >= 0 ? frames[blank].id : -1;
    }

    /// <summary>Lays the cards still in the pool out in one row, or two when they do not fit.</summary>
    public void ArrangeCardContainer()
    {
        App?.LayoutIfNeeded();
        // Cards assigned to a frame are passed over, even while still flying, so arranging does
        // not disturb them.
        var cards = PoolCards.Where(c => !c.IsUsed()).ToList();
        if (cards.Count == 0)
        {
            return;
        }

        var area = cardContainer.LocalRect;
        var total = cards.Sum(c => c.Size.X);
        // Eight cards of 112 in a width of 1200 leave (2400 - 896) / 8 = 188, capped at 64. One
        // row would need 896 + 7 * 64 = 1344, so they split into two rows of four.
        var spacing = LetterLayout.PoolSpacing(area.Width, total, cards.Count);
        if (LetterLayout.PoolFitsOneRow(area.Width, total, cards.Count, spacing))
        {
            AlignObjectWtihinRect(cards, area, spacing);
            return;
        }

        // Rounding up gives the upper row the odd card: nine cards become five and four.
        var half = (int)Math.Ceiling(cards.Count * 0.5);
        var (r1, r2) = LetterLayout.RowRects(area, cards[0].Size.Y);
        AlignObjectWtihinRect(cards[..half], r1, spacing);
        AlignObjectWtihinRect(cards[half..], r2, spacing);
    }

    /// <summary>
    /// The rectangle must be in the coordinates of the tiles' parent, as PlaceAt sets a local
    /// position. Centres come back in the order of the tiles, one for each.
    /// </summary>
    public static void AlignObjectWtihinRect(List<LetterCardFrame> tiles, SkiaSharp.SKRect rect, float spacing)
    {
        var centres = LetterLayout.Align([.. tiles.Select(t => t.Size.X)], rect, spacing);
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].PlaceAt(centres[i]);
        }
    }

    /// <summary>Keeps the keyboard as tall as its keys need at the board's width.</summary>
    protected override void OnResized()
    {
        var keys = keyboard.PreferredHeight(LayoutWidth);
        keyboard.AnchorMin = new Vector2(0, 1);
        keyboard.AnchorMax = Vector2.One;
        keyboard.Pivot = new Vector2(0.5f, 1);
        // The anchors already span the board's width, so a width of 0 adds nothing to it; only the
        // height is set, growing upwards from the bottom edge.
        keyboard.Size = new Vector2(0, keys);
        keyboard.Position = Vector2.Zero;
    }

    /// <summary>
    /// The parent decides who finds the tile: Frames reads the frame container and PoolCards the
    /// card container, while typed and shown cards under the keyboard appear in neither.
    /// </summary>
    private LetterCardFrame NewTile(Node parent, string name)
    {
        var tile = new LetterCardFrame(tileSize, name);
        parent.AddChild(tile);
        return tile;
    }

    /// <summary>
    /// Needs the keyboard to exist already, and must run before the constructor attaches its
    /// listeners to the buttons made here.
    /// </summary>
    private void BuildView()
    {
        frameContainer = new Node("Frames");
        frameContainer.AnchorMin = Vector2.Zero;
        frameContainer.AnchorMax = new Vector2(1, FrameAreaShare);
        frameContainer.Size = Vector2.Zero;
        answerArea = new Node("Answer Area");
        answerArea.AnchorMin = new Vector2(0, FrameAreaShare);
        answerArea.AnchorMax = Vector2.One;
        answerArea.Size = Vector2.Zero;
        cardContainer = new Node("Cards");
        cardContainer.Stretch(0, Kit.Gap, 0, 0);
        // Cards and check panels are siblings in the answer area, so hiding the card container for
        // keyboard play leaves the panels able to show.
        answerArea.Add(cardContainer);
        AddChild(frameContainer);
        AddChild(answerArea);
        AddChild(keyboard);
        BuildCheckPanels();
    }

    private void BuildCheckPanels()
    {
        cancelCheckPanel = new Node("Cancel Check");
        cancelCheckPanel.Stretch();
        var track = new Surface(Kit.Colors.Line, "Check Track") { CornerRadius = CheckBarHeight / 2 };
        track.At(0.5f, 0.3f, 600, CheckBarHeight);
        var bar = new Surface(Kit.Colors.Write, "Check Bar") { CornerRadius = CheckBarHeight / 2 };
        bar.Stretch();
        // With the pivot on the left edge, scaling the width from 1 to 0 drains the bar towards
        // the left while the track behind it keeps its full size.
        bar.Pivot = new Vector2(0, 0.5f);
        track.AddChild(bar);
        checkTimer = bar;
        cancelCheckButton = Kit.SecondaryButton("WRITE_CANCEL_CHECK", "close");
        cancelCheckButton.At(0.5f, 0.6f, 520, Kit.ButtonHeight);
        cancelCheckPanel.Add(track, cancelCheckButton);
        cancelCheckPanel.SetActive(false);

        checkAnswerPanel = new Node("Check Answer");
        checkAnswerPanel.Stretch();
        checkAnswerButton = Kit.PrimaryButton("WRITE_CHECK_ANSWER", Kit.Colors.Write, "check");
        checkAnswerButton.At(0.5f, 0.5f, 520, Kit.ButtonHeight);
        checkAnswerPanel.AddChild(checkAnswerButton);
        checkAnswerPanel.SetActive(false);
        answerArea.Add(cancelCheckPanel, checkAnswerPanel);
    }
}
