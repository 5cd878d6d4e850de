using System.Numerics;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Lesson.Writing;

/// <summary>
/// A tile of the letter board: an answer frame that expects a text and collects the cards
/// placed into it, or a letter card that carries a text and flies into a frame and back.
/// </summary>
public sealed partial class LetterCardFrame : Core.Widgets.KitButton
{
    public const float PopScale = 0.2f;
    public const float PopSeconds = 0.75f;
    public const float FadeSeconds = 0.25f;
    public const int PopVibrations = 2;

    private List<LetterCardFrame> letterCardFrameList = [];

    public LetterCardFrame(float size, string? name = null)
        : base(Core.Widgets.Kit.Colors.Write, name ?? nameof(LetterCardFrame))
    {
        AnchorMin = AnchorMax = Vector2.Zero;
        Size = new Vector2(size, size);
        pulseWhenClick = false;
        BuildView(size);
    }

    /// <summary>Position of the tile's text in the word; 0 for typed cards and shown answers.</summary>
    public int id { get; private set; }

    /// <summary>A frame's expected text, or a card's carried text.</summary>
    public string syllable { get; private set; } = "";

    /// <summary>The text the tile shows: a card's text, or the texts that arrived in a frame.</summary>
    public string shownText { get; private set; } = "";

    /// <summary>Card only: sent into a frame and not yet back.</summary>
    public bool isCardUsed { get; private set; }

    /// <summary>Frame only: filled by the board itself; never takes a tap.</summary>
    public bool isPermanentlyDisabled { get; set; }

    /// <summary>Card only: the canvas point the card returns to.</summary>
    public Vector2 originalPosition { get; private set; }

    private static bool Animated => Profile.instance.effects.animateAnswer;

    public void ShowFrame(int id, string syllable, float delay) => Show(id, syllable, delay, TileLook.Frame, "");

    public void ShowCard(int id, string syllable, float delay) =>
        Show(id, syllable, delay, TileLook.Card, Dictionary.instance.IsSyllableToneMark(syllable.Trim()) ? " " + syllable : syllable);

    /// <summary>Fades the tile out and hides it, then calls back.</summary>
    public void Hide(Action? action)
    {
        if (!Animated || !ActiveInHierarchy)
        {
            SetActive(false);
            action?.Invoke();
            return;
        }

        this.KillTweens(complete: true);
        this.Animate().FadeTo(0, FadeSeconds, Ease.OutSine).Call(() =>
        {
            SetActive(false);
            Alpha = 1;
            action?.Invoke();
        });
    }

    public bool IsUsed() => letterCardFrameList.Count > 0;

    public bool IsSyllable() => Dictionary.instance.IsSyllableToneMark(shownText.Trim());

    /// <summary>The frame holds its expected text: the right length, and every placed piece found in it.</summary>
    public bool IsCorrect() =>
        shownText.Length == syllable.Length
        && letterCardFrameList.TrueForAll(c => syllable.Contains(c.syllable, StringComparison.Ordinal))
        && syllable.Length > 0;

    public List<LetterCardFrame> GetLetterCardList() => letterCardFrameList;

    /// <summary>The frame still needs a card carrying this text.</summary>
    public bool RequiresSyllable(string text) =>
        syllable.Contains(text, StringComparison.CurrentCulture)
        && !letterCardFrameList.Exists(c => string.Equals(c.syllable, text, StringComparison.Ordinal));

    /// <summary>On a card: flies it into the frame, which counts as filled from now on.</summary>
    public void MoveTo(LetterCardFrame letterFrame, float duration, Action? action)
    {
        letterFrame.letterCardFrameList.Add(this);
        letterCardFrameList.Add(letterFrame);
        originalPosition = CanvasCenter;
        isCardUsed = true;
        void Arrive()
        {
            if (!letterCardFrameList.Contains(letterFrame))
            {
                return;
            }

            letterFrame.SetLook(look);
            letterFrame.SetShownText(letterFrame.shownText + syllable);
            SetActive(false);
            action?.Invoke();
        }

        if (Animated && ActiveInHierarchy)
        {
            this.Animate().MoveTo(LocalPointOf(letterFrame.CanvasCenter), duration, Ease.OutSine).Call(Arrive);
        }
        else
        {
            Arrive();
        }
    }

    /// <summary>On a frame: empties it and flies its cards back to where they came from (always animated).</summary>
    public void ReverseMoveTo(bool autoDestroy, float duration, Action? action)
    {
        SetShownText("");
        SetFramSprite();
        var cards = letterCardFrameList.ToList();
        letterCardFrameList = [];
        if (cards.Count == 0)
        {
            action?.Invoke();
            return;
        }

        var last = cards[^1];
        foreach (var card in cards)
        {
            card.letterCardFrameList.Clear();
            card.SetActive(true);

            // A card still flying in lands first, so it flies back from its frame.
            card.KillTweens(complete: true);
            card.Animate().MoveTo(card.LocalPointOf(card.originalPosition), duration, Ease.OutSine).Call(() =>
            {
                card.isCardUsed = false;
                if (autoDestroy)
                {
                    card.Destroy();
                }

                if (card == last)
                {
                    action?.Invoke();
                }
            });
        }
    }

    /// <summary>Records where the tile stands now as the place it returns to.</summary>
    public void SetOriginalPosition() => originalPosition = CanvasCenter;

    /// <summary>Puts the tile's centre at a point of its parent.</summary>
    public void PlaceAt(Vector2 localCenter) => Position = localCenter;

    private Vector2 LocalPointOf(Vector2 canvasPoint) => Parent?.CanvasToLocal(canvasPoint) ?? canvasPoint;

    private void Show(int newId, string text, float delay, TileLook newLook, string shown)
    {
        id = newId;
        SetShownText(shown);
        letterCardFrameList = [];
        syllable = text;
        SetLook(newLook);
        if (!Animated)
        {
            SetActive(true);
            return;
        }

        SetActive(true);
        Alpha = 0;
        this.Animate().Delay(delay).Call(() => Alpha = 1).PunchScale(new Vector2(PopScale, PopScale), PopSeconds, PopVibrations);
    }
}
