using Topten.RichTextKit;

namespace Tavrik.Platform.Widgets;

/// <summary>
/// What an input field shows, laid out: the masked text with any composition in it, or the
/// placeholder. Indices are in the shown text.
/// </summary>
internal sealed record InputFieldText(string Before, string Composing, string After, bool IsPlaceholder, TextBlock? Block, bool RightToLeft)
{
    public string Shown => Before + Composing + After;

    public float Width => Block?.MeasuredWidth ?? 0;

    /// <summary>The caret's x in the block for an index of the shown text.</summary>
    public float CaretX(int index, float emptyX)
    {
        if (Block == null || IsPlaceholder)
        {
            return emptyX;
        }

        var codePoint = Block.CharacterToCodePointIndex(Math.Clamp(index, 0, Shown.Length));
        return Block.GetCaretInfo(new CaretPosition(codePoint)).CaretXCoord;
    }

    /// <summary>The shown-text index of the caret position nearest to a point of the block.</summary>
    public int IndexAt(float x, float y)
    {
        if (Block == null || IsPlaceholder)
        {
            return 0;
        }

        var hit = Block.HitTest(x, y);
        return hit.IsNone ? 0 : Block.CodePointToCharacterIndex(hit.CaretPosition.CodePointIndex);
    }

    public TextRange? Selection(int start, int end) =>
        Block == null || IsPlaceholder || start == end ? null : new TextRange(Block.CharacterToCodePointIndex(start), Block.CharacterToCodePointIndex(end));
}
