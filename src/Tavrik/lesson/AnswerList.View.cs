using System.Collections;
using Tavrik.Platform;

namespace Tavrik.Lesson;

// The list's buttons, its balanced grid and its per-frame watch of time, focus and screen size.
public sealed partial class AnswerList
{
    public const float WideCell = 900;
    public const float NarrowCell = 480;
    public const int MostWideCells = 4;

    private int lastScreenWidth;
    private int lastScreenHeight;

    /// <param name="buttons">Buttons per set: the most choices the screen hands over.</param>
    /// <param name="withSpeaker">Whether the choices carry a speaker that plays their word.</param>
    /// <param name="complexWithCheck">Whether the richer set checks a pick before it is confirmed.</param>
    /// <param name="isAnswerComplex">The screen's choice of set, replaced by the remote value when it can be read.</param>
    public AnswerList(int buttons, bool withSpeaker, bool complexWithCheck, bool isAnswerComplex, bool answerWithSprite)
        : base(nameof(AnswerList))
    {
        this.isAnswerComplex = isAnswerComplex;
        this.answerWithSprite = answerWithSprite;
        for (var i = 0; i < buttons; i++)
        {
            answerListSimple.Add(new AnswerButton($"Answer {i + 1}", withCheck: false, withSpeaker, answerWithSprite));
            answerListComplex.Add(new AnswerButton($"Choice {i + 1}", complexWithCheck, withSpeaker, answerWithSprite));
        }

        Add([.. answerListSimple, .. answerListComplex]);
        foreach (var button in Children)
        {
            button.At(0, 0, WideCell, AnswerButton.CellHeight);
        }
    }

    /// <summary>Lays the shown choices out in balanced, centred rows with equal gaps between them.</summary>
    public void Arrange()
    {
        var cells = Children.Where(c => c.ActiveSelf).ToList();
        var n = cells.Count;
        if (n == 0)
        {
            return;
        }

        var w = cells[0].Size.X;
        var h = cells[0].Size.Y;
        var (rows, perRow) = LessonGrid.AnswerRows(n, LayoutWidth, w);
        var gap = MathF.Round((LayoutHeight - (h * rows)) / (rows + 1), MidpointRounding.ToEven);
        var top = (LayoutHeight - (h * rows) - (gap * (rows - 1))) * 0.5f;
        for (var first = 0; first < n; first += perRow)
        {
            var k = Math.Min(perRow, n - first);
            var x = LessonGrid.RowLeft(LayoutWidth, w, k, LessonGrid.AnswerGap);
            for (var i = first; i < first + k; i++)
            {
                cells[i].At(0, 0, w, h, x, top);
                x += w + LessonGrid.AnswerGap;
            }

            top += h + gap;
        }
    }

    protected override void OnCreated()
    {
        RememberScreen();
        if (LessonRemote.IsReady)
        {
            isAnswerComplex = LessonRemote.Bool("is_answer_complex_v2");
        }

        answerList = isAnswerComplex && answerListComplex.Count > 0 ? answerListComplex : answerListSimple;
        foreach (var button in answerList)
        {
            button.SetActive(true);
            button.onCorrect.AddListener(AnswerCorrect);
            button.onWrong.AddListener(AnswerWrong);
            button.onDelete.AddListener(onDelete.Invoke);
        }

        foreach (var button in answerList == answerListSimple ? answerListComplex : answerListSimple)
        {
            button.SetActive(false);
        }

        Subscribe(App!.Input.TextTyped, PickByKey);
        SetActive(false);
    }

    protected override void OnEnabled()
    {
        // The side menu's upper-case and illustration switches call these again when they flip.
        UpdateUppercase();
        UpdateIllustrationVisible();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (isAppFocused)
        {
            timeToAnswer += deltaTime;
        }

        var size = App!.CanvasSize;
        if ((int)size.X != lastScreenWidth || (int)size.Y != lastScreenHeight)
        {
            RememberScreen();
            Run(ArrangeAtEndOfFrame());
        }
    }

    protected override void OnFocusChanged(bool hasFocus) => isAppFocused = hasFocus;

    protected override void OnResized() => Arrange();

    private void SizeCells(int count)
    {
        var width = count > MostWideCells ? NarrowCell : WideCell;
        foreach (var button in answerList)
        {
            button.Size = new System.Numerics.Vector2(width, AnswerButton.CellHeight);
        }
    }

    // The digits 1 to 6 pick the matching choice, as a tap on it would.
    private void PickByKey(string typed)
    {
        if (!ActiveInHierarchy || typed.Length != 1 || typed[0] < '1' || typed[0] > '9')
        {
            return;
        }

        var index = typed[0] - '1';
        if (index < visibleAnswerAmount && index < answerList.Count)
        {
            answerList[index].nextButton.OnPointerClick();
        }
    }

    private void RememberScreen()
    {
        var size = App.Current.CanvasSize;
        lastScreenWidth = (int)size.X;
        lastScreenHeight = (int)size.Y;
    }

    private IEnumerator ArrangeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        App?.LayoutIfNeeded();
        Arrange();
    }
}
