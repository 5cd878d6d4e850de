using System.Numerics;
using Tavrik.Core.Content;
using Tavrik.Core.UserData;
using Tavrik.Lesson.Keys;
using Tavrik.Platform;

namespace Tavrik.Lesson.Writing;

/// <summary>
/// The board of the Write exercise: a row or two of answer frames, one per letter card of the
/// word, and below them a pool of cards to tap or the on-screen keyboard. A tap or key flies a
/// card into the first empty frame; a tap on a filled frame sends its cards back.
/// </summary>
public sealed partial class LetterList : Node, ILetterListControler
{
    public const int MaximumCardAmount = 24;
    public const float CardFlightSeconds = 0.3f;
    public const float ReturnFlightSeconds = 0.2f;
    public const float PopStagger = 0.2f;
    public const float HideTimeout = 2;

    private readonly List<SyllableData> syllables = [];

    // A text that breaks into two rows at a blank loses that blank's frame: the row break shows
    // it. This is the frame after it, where a typed blank is taken as that break, not a letter.
    private LetterCardFrame? rowBreakFrame;
    private Vector2 lastScreenSize;
    private bool relayoutPending;

    public LetterList(Keyboard.KeyboardLocale locale)
        : base(nameof(LetterList))
    {
        keyboard = new Keyboard();
        keyboard.SetLocale(locale);
        BuildView();
        keyboard.OnKeyPress.AddListener(k => OnKeyPress(k.value, k.position));
        keyboard.OnBackspace.AddListener(OnBackspace);
        cancelCheckButton.onClick.AddListener(CacnelAnswerCheck);
        checkAnswerButton.onClick.AddListener(CheckAnswer);
    }

    public float minDelay { get; set; }

    public float correctDelay { get; set; } = 1;

    public float wrongDelay { get; set; } = 2;

    public float timeoutDelay { get; set; } = 1.5f;

    public float helpDelay { get; set; } = 1.5f;

    public Signal<bool> onCorrect { get; } = new();

    public Signal<bool> onWrong { get; } = new();

    public Signal<bool> onTimeout { get; } = new();

    public Signal<bool> onHelp { get; } = new();

    public Signal<AnswerTypeEvent> onNext { get; } = new();

    public Keyboard keyboard { get; }

    public int difficulty { get; private set; }

    public DateTimeOffset showTime { get; private set; }

    public bool checkAnswerManually { get; private set; }

    /// <summary>The frames of the word, in word order.</summary>
    public IEnumerable<LetterCardFrame> Frames => frameContainer.Children.OfType<LetterCardFrame>().Where(f => f.IsAlive);

    /// <summary>The cards of the pool, in child order.</summary>
    public IEnumerable<LetterCardFrame> PoolCards => cardContainer.Children.OfType<LetterCardFrame>().Where(f => f.IsAlive);

    /// <summary>Builds the board for a lower-cased word and returns the number of frames the user has to fill.</summary>
    public int ShowLetterList(string correctWord, int difficulty, Action action)
    {
        cardContainer.SetActive(true);
        keyboard.SetActive(false);
        this.difficulty = difficulty;
        judged = false;
        var content = Dictionary.instance;
        var random = App.Current.Random;
        var texts = content.WordToSyllableList(correctWord, MaximumCardAmount);
        syllables.Clear();
        syllables.AddRange(texts.Select((t, i) => new SyllableData(i, t)));
        if (difficulty == 1)
        {
            MarkPrefilled(random);
        }

        ClearContainer(frameContainer);
        tileSize = LetterLayout.TileSize(frameContainer.LayoutWidth, syllables.Count, MaxTileSize);
        for (var i = 0; i < syllables.Count; i++)
        {
            var record = syllables[i];
            var frame = NewTile(frameContainer, "Frame " + i);
            frame.ShowFrame(record.id, record.syllable, i * PopStagger);
            frame.isPermanentlyDisabled = record.answered;
            frame.onClick.AddListener(() => LetterFrameClick(frame));
            frame.interactable = !frame.isPermanentlyDisabled;
            record.letterFrame = frame;
        }

        var blank = ArrangeFrameContainer();
        rowBreakFrame = null;
        if (blank > 0)
        {
            var removed = syllables.First(s => s.id == blank);
            rowBreakFrame = syllables.FirstOrDefault(s => s.id == blank + 1)?.letterFrame;
            removed.letterFrame!.Destroy();
            syllables.Remove(removed);
        }

        ResetCheckBar();
        checkAnswerPanel.SetActive(false);
        cancelCheckPanel.SetActive(false);
        Dictionary.ShuffleList(syllables);
        if (difficulty == 3)
        {
            AddExtraLetters(texts, random);
        }

        if (difficulty == 4)
        {
            cardContainer.SetActive(false);
            keyboard.SetActive(true);
            keyboard.SetDynamicKey(correctWord);
            foreach (var typed in keyboard.Descendants().OfType<LetterCardFrame>().ToList())
            {
                typed.Destroy();
            }
        }
        else
        {
            MakePool();
            ArrangeCardContainer();
        }

        showTime = App.Current.Clock.GetUtcNow();
        return frameContainer.Children.OfType<LetterCardFrame>().Count(f => !f.IsUsed());
    }

    /// <summary>Whether taps and keys reach the board now; off while a pause or a tutorial covers it.</summary>
    public bool isInputEnabled { get; private set; }

    public void EnableInput()
    {
        isInputEnabled = true;
        foreach (var card in PoolCards)
        {
            card.interactable = true;
        }

        foreach (var frame in Frames)
        {
            frame.interactable = !frame.isPermanentlyDisabled;
        }

        cancelCheckButton.interactable = true;
    }

    public void DisableInput()
    {
        isInputEnabled = false;
        foreach (var tile in PoolCards.Concat(Frames))
        {
            tile.interactable = false;
        }

        cancelCheckButton.interactable = false;
    }

    /// <summary>Fades out every frame and pool card, then calls back, at the latest after about two seconds.</summary>
    public void HideLetterList(Action action) => Run(WaitHideLetterList(action, HideTimeout));

    /// <summary>The first empty frame for a letter; a tone mark joins the frame before it (the last one when all are full).</summary>
    public int GetFirstVacantFrameIndex(bool frameForSyllable)
    {
        var frames = Frames.ToList();
        var i = frames.FindIndex(f => !f.IsUsed());
        if (i < 0)
        {
            i = -2;
        }

        if (!frameForSyllable)
        {
            return i;
        }

        return i == -2 ? frames.Count - 1 : i - 1;
    }

    public bool IsAllToneMarksUsed() => !PoolCards.Any(c => !c.IsUsed() && c.IsSyllable());

    /// <summary>A tap on a pool or typed card: it flies into the first free frame, and a full board goes to the check.</summary>
    public void LetterCardClick(LetterCardFrame letterCard)
    {
        if (judged || !isInputEnabled)
        {
            return;
        }

        var target = GetFirstVacantFrameIndex(letterCard.IsSyllable());
        if (target >= 0)
        {
            letterCard.MoveTo(Frames.ElementAt(target), CardFlightSeconds, null);
        }

        if (GetFirstVacantFrameIndex(false) == -2 && IsAllToneMarksUsed())
        {
            PrepareCheckAnswer();
        }
    }

    /// <summary>A tap on a frame: cancels a pending check and sends the frame's cards back.</summary>
    public void LetterFrameClick(LetterCardFrame letterFrame)
    {
        if (judged || !isInputEnabled)
        {
            return;
        }

        HideCheckAnswerPanel();
        letterFrame.ReverseMoveTo(difficulty == 4, ReturnFlightSeconds, null);
    }

    public void OnKeyPress(string key, Vector2 position)
    {
        if (judged || !isInputEnabled || GetFirstVacantFrameIndex(false) == -2)
        {
            return;
        }

        if (key == " " && rowBreakFrame is { IsAlive: true } next && Frames.FirstOrDefault(f => !f.IsUsed()) == next)
        {
            return;
        }

        var card = NewTile(keyboard, "Typed " + key);
        card.PlaceAt(keyboard.CanvasToLocal(position));
        card.Rotation = keyboard.Rotation;
        card.ShowCard(0, key, 0);
        LetterCardClick(card);
    }

    public void OnBackspace()
    {
        var frame = Frames.Reverse().FirstOrDefault(f => f.IsUsed() && !f.isPermanentlyDisabled);
        if (frame != null)
        {
            LetterFrameClick(frame);
        }
    }

    /// <summary>Applies the profile's upper-case setting to every tile and key at once.</summary>
    public void UpdateUppercase()
    {
        foreach (var tile in Descendants().OfType<LetterCardFrame>())
        {
            tile.UpdateUppercase();
        }

        foreach (var key in keyboard.GetKeys())
        {
            key.UpdateUppercase();
        }
    }

    /// <summary>Removes every tile of a container at once.</summary>
    public static void ClearContainer(Node container)
    {
        foreach (var child in container.Children.ToList())
        {
            container.RemoveChild(child);
            child.Destroy();
        }
    }

    protected override void OnStarted()
    {
        keyboard.SetKeyboardType(Profile.instance.keyboard);
        checkAnswerManually = !Profile.instance.effects.autoCheckSpelling;
        lastScreenSize = App!.CanvasSize;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (App!.CanvasSize != lastScreenSize)
        {
            lastScreenSize = App.CanvasSize;
            relayoutPending = true;
        }
    }

    protected override void OnLateUpdate()
    {
        if (relayoutPending)
        {
            relayoutPending = false;
            ArrangeFrameContainer();
            ArrangeCardContainer();
        }
    }

    private void MarkPrefilled(Random random)
    {
        var n = syllables.Count;
        var k = LetterLayout.RandomShare(n, random.Next);
        var keys = Enumerable.Range(0, n).Select(_ => random.Next(-1, 2)).ToList();
        foreach (var i in Enumerable.Range(0, n).OrderBy(i => keys[i]).Take(k))
        {
            syllables[i].answered = true;
        }
    }

    private void AddExtraLetters(List<string> texts, Random random)
    {
        var n = syllables.Count;
        var k = Math.Min(LetterLayout.RandomShare(n, random.Next), MaximumCardAmount - n);
        if (k <= 0)
        {
            return;
        }

        foreach (var extra in Dictionary.instance.GetExtraSyllableList(texts, k))
        {
            syllables.Add(new SyllableData(syllables.Count, extra));
        }

        Dictionary.ShuffleList(syllables);
    }

    private void MakePool()
    {
        ClearContainer(cardContainer);
        for (var i = 0; i < syllables.Count; i++)
        {
            var record = syllables[i];
            var card = NewTile(cardContainer, "Card " + record.syllable);
            if (record.answered)
            {
                var frame = record.letterFrame!;
                card.SetActive(false);
                card.ShowCard(record.id, record.syllable, 0);
                card.MoveTo(frame, 0, frame.SetCorrectSprite);
            }
            else
            {
                card.ShowCard(record.id, record.syllable, i * PopStagger);
            }

            card.onClick.AddListener(() => LetterCardClick(card));
            record.letterCard = card;
        }
    }

    private System.Collections.IEnumerator WaitHideLetterList(Action action, float timeout)
    {
        var counter = 0;
        foreach (var tile in Frames.Concat(PoolCards).ToList())
        {
            counter++;
            tile.Hide(() =>
            {
                tile.Destroy();
                counter--;
            });
        }

        var clock = App!.Clock;
        var start = clock.GetTimestamp();
        while (counter >= 1 && clock.GetElapsedTime(start).TotalSeconds < timeout)
        {
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        action();
    }
}
