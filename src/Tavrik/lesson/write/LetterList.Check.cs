/*
 * Takes a filled board from its last card to the reported answer. LetterCardClick calls
 * PrepareCheckAnswer, which hides the unused cards or the keys and offers either a check button or
 * a countdown; both lead to CheckAnswer, while cancelling empties the last frame the user filled.
 * Every outcome must pass BeginJudgement, then raises its own signal at once and onNext after a
 * delay. A wrong answer, a time-out or help first runs the CorrectAnswerDisplay coroutine, which
 * empties the wrong frames and then flies the expected texts in.
 */
using System.Collections;
using Tavrik.Core.Content;
using Tavrik.Lesson.Keys;
using Tavrik.Platform;
using Tavrik.Platform.Animation;

namespace Tavrik.Lesson.Writing;

// Once every frame is filled: the cancellable check bar or the check button, the judgement,
// and the correct-answer display after a wrong answer, a time-out or help.
public sealed partial class LetterList
{
    /// <summary>
    /// Outlasts the 0.3 second flight of a card, because a frame gains a card's text only on
    /// landing and IsCorrect reads that text when the bar runs out.
    /// </summary>
    public const float TimeToCancelAnswerCheck = 1.5f;
    public const float WrongFlightSeconds = 0.4f;
    public const float ShownFlightSeconds = 0.4f;
    public const float KeyboardFlightSeconds = 0.3f;

    /// <summary>
    /// Nodes switched off by HideAnswrObjects, to be switched on again by ShowAnswerObjects. Nodes
    /// that were already inactive are not listed and so stay inactive.
    /// </summary>
    private readonly List<Node> hiddenObjectList = [];
    private Tween? checkTimerAnimation;

    // A board is judged once: a late check bar, a second check tap, keys or a time-out after
    // the answer find it done.
    private bool judged;

    public bool isJudged => judged;

    public void PrepareCheckAnswer()
    {
        HideAnswrObjects();
        if (checkAnswerManually)
        {
            checkAnswerPanel.SetActive(true);
            return;
        }

        cancelCheckPanel.SetActive(true);
        StopCheckBar();
        checkTimerAnimation = checkTimer.Animate()
            .ScaleTo(new System.Numerics.Vector2(0, 1), TimeToCancelAnswerCheck, Ease.Linear)
            .Call(() =>
            {
                // Forgotten before the check, since a wrong answer runs StopCheckBar, which would
                // otherwise kill the tween whose callback is still running.
                checkTimerAnimation = null;
                CheckAnswer();
            });
    }

    public void CheckAnswer()
    {
        if (judged)
        {
            return;
        }

        HidePanels();
        ShowAnswerObjects();
        if (Frames.All(f => f.IsCorrect()))
        {
            AnswerCorrect();
        }
        else
        {
            AnswerWrong();
        }
    }

    public void CacnelAnswerCheck()
    {
        HideCheckAnswerPanel();
        // Prefilled frames are not interactable, so the search from the word's end passes over
        // them. With input disabled no frame matches, and only the panel closes.
        var frame = Frames.Reverse().FirstOrDefault(f => f.interactable && f.IsUsed());
        if (frame != null)
        {
            LetterFrameClick(frame);
        }
    }

    public void HideCheckAnswerPanel()
    {
        HidePanels();
        ShowAnswerObjects();
        StopCheckBar();
        ResetCheckBar();
    }

    public void HideAnswrObjects()
    {
        hiddenObjectList.Clear();
        if (cardContainer.ActiveSelf)
        {
            // A card in flight is still active but already marked as used. Listing it would make
            // ShowAnswerObjects bring it back after it had landed and hidden itself.
            hiddenObjectList.AddRange(PoolCards.Where(c => c.ActiveSelf && !c.isCardUsed));
        }

        if (keyboard.ActiveSelf)
        {
            // Typed cards are children of the keyboard too and are left out for the same reason:
            // one may still be flying to its frame.
            hiddenObjectList.AddRange(keyboard.Children.Where(c => c.ActiveSelf && c is not LetterCardFrame));
        }

        foreach (var node in hiddenObjectList)
        {
            node.SetActive(false);
        }
    }

    public void ShowAnswerObjects()
    {
        foreach (var node in hiddenObjectList)
        {
            node.SetActive(true);
        }

        // Emptying the list makes a second call do nothing, so CheckAnswer and
        // CorrectAnswerDisplay can both call this.
        hiddenObjectList.Clear();
    }

    public void AnswerCorrect()
    {
        if (!BeginJudgement())
        {
            return;
        }

        foreach (var frame in Frames)
        {
            frame.SetCorrectSprite();
        }

        UiSound.Play(this, UiSound.Right);
        onCorrect.Invoke(false);
        // The answer time is read when the delay ends, not when the answer is judged: with the
        // default delays of 0 and 1 it includes that extra second.
        After(minDelay + correctDelay, () => onNext.Invoke(new AnswerTypeEvent(Lesson.AnswerType.Correct, CalculateTimeToAnswer())));
    }

    public void AnswerWrong() => AnswerWithDisplay(onWrong, wrongDelay, Lesson.AnswerType.Wrong, UiSound.Wrong);

    public void AnswerTimeout() => AnswerWithDisplay(onTimeout, timeoutDelay, Lesson.AnswerType.Timeout, null);

    public void AnswerHelp() => AnswerWithDisplay(onHelp, helpDelay, Lesson.AnswerType.Help, null);

    public void ShowCorrectAnswer(Action? action) => Run(CorrectAnswerDisplay(action));

    /// <summary>Wall-clock seconds since the word was shown, pauses and the display included.</summary>
    public float CalculateTimeToAnswer() => (float)(App.Current.Clock.GetUtcNow() - showTime).TotalSeconds;

    private void AnswerWithDisplay(Signal<bool> signal, float delay, Lesson.AnswerType type, string? sound)
    {
        if (!BeginJudgement())
        {
            return;
        }

        if (sound != null)
        {
            UiSound.Play(this, sound);
        }

        signal.Invoke(false);
        // The delay starts only when the display calls back, so by default a wrong answer with
        // cards to fly reports after the flights plus 2 seconds.
        ShowCorrectAnswer(() => After(minDelay + delay, () => onNext.Invoke(new AnswerTypeEvent(type, CalculateTimeToAnswer()))));
    }

    private bool BeginJudgement()
    {
        if (judged)
        {
            return false;
        }

        judged = true;
        return true;
    }

    private IEnumerator CorrectAnswerDisplay(Action? action)
    {
        // A time-out or help can arrive while the bar is running or a panel is open, so both are
        // cleared here and the hidden cards return before any are moved.
        StopCheckBar();
        HidePanels();
        ShowAnswerObjects();
        var activeFlightAmount = 0;
        // On a card, IsUsed means it is assigned to a frame, so this starts with the cards left in
        // the pool; those from wrong frames join below.
        var wrongLetterCardList = PoolCards.Where(c => !c.IsUsed()).ToList();
        foreach (var frame in Frames.Where(f => f.IsUsed()).ToList())
        {
            // A frame that has its letter but lacks its tone mark fails on length, so it is
            // emptied like a wrong one.
            if (frame.IsCorrect())
            {
                frame.SetCorrectSprite();
                continue;
            }

            frame.SetWrongSprite();
            // The cards must be collected before ReverseMoveTo, which gives the frame a new empty
            // list.
            foreach (var card in frame.GetLetterCardList())
            {
                card.SetWrongSprite();
                wrongLetterCardList.Add(card);
            }

            activeFlightAmount++;
            // Calls back once per frame, when its last card is home, so the counter counts frames
            // here. Typed cards are destroyed on arrival, as they have no place in a pool.
            frame.ReverseMoveTo(difficulty == 4, WrongFlightSeconds, () => activeFlightAmount--);
        }

        // The second wave has to wait: MoveTo records a card's current position as its origin, and
        // a card still flying home would record a point on the way.
        while (activeFlightAmount > 0)
        {
            yield return null;
        }

        if (difficulty == 4)
        {
            // Frames never filled are included. Each gets one new card with its whole expected
            // text, as the keyboard has no pool to draw from.
            foreach (var frame in Frames.Where(f => !f.IsCorrect()).ToList())
            {
                var card = NewTile(keyboard, "Shown " + frame.syllable);
                card.PlaceAt(new System.Numerics.Vector2(keyboard.LayoutWidth / 2, keyboard.LayoutHeight / 2));
                card.Rotation = keyboard.Rotation;
                card.ShowCard(0, frame.syllable, 0);
                // Nothing waits for these flights, so the callback below runs at once and the 0.3
                // seconds fall within the delay before onNext.
                card.MoveTo(frame, KeyboardFlightSeconds, null);
            }
        }
        else
        {
            foreach (var card in SortForDisplay(wrongLetterCardList))
            {
                // MoveTo enters the card in the frame's list at once, so the next search sees it.
                // With two frames expecting "a", the first "a" card takes the first frame and the
                // second card the other. Extra letters that match no frame stay in the pool.
                var frame = Frames.FirstOrDefault(f => f.RequiresSyllable(card.syllable));
                if (frame != null)
                {
                    activeFlightAmount++;
                    card.MoveTo(frame, ShownFlightSeconds, () => activeFlightAmount--);
                }
            }

            while (activeFlightAmount > 0)
            {
                yield return null;
            }
        }

        action?.Invoke();
    }

    /// <summary>Letter cards before tone marks, the longest letters first, tone marks in their list's order.</summary>
    private static List<LetterCardFrame> SortForDisplay(List<LetterCardFrame> cards)
    {
        var content = Dictionary.instance;
        // Frames append texts as cards land, so letters leave before the marks that join them.
        // Negating the length puts longer texts first: -2 sorts before -1.
        return [.. cards
            .OrderBy(c => c.IsSyllable() ? 1 : 0)
            .ThenBy(c => c.IsSyllable() ? content.GetToneMarkIndex(c.syllable.Trim()) : -c.syllable.Length)];
    }

    private void StopCheckBar()
    {
        checkTimerAnimation?.Kill();
        checkTimerAnimation = null;
    }

    private void HidePanels()
    {
        checkAnswerPanel.SetActive(false);
        cancelCheckPanel.SetActive(false);
    }

    private void ResetCheckBar() => checkTimer.Scale = System.Numerics.Vector2.One;
}
