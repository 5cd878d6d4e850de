using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Widgets;

namespace Tavrik.Navigation;

/// <summary>
/// Pages a vertical scroll view by view heights: a slider (0 at the top, 1 at the bottom) and
/// optional page-up and page-down buttons follow the view and move it. It sits on the view's
/// content, takes no room there, and names the page in view through <see cref="OnChange"/>.
/// </summary>
public sealed class ScrollContainer : Node
{
    public const float PageSeconds = 0.75f;

    private readonly ScrollView view;
    private Tween? pageAnimation;

    public ScrollContainer(ScrollView view, Slider scrollSlider, ButtonAnimated? scrollUpButton = null, ButtonAnimated? scrollDownButton = null)
        : base(nameof(ScrollContainer))
    {
        IgnoreLayout = true;
        this.view = view;
        this.scrollSlider = scrollSlider;
        this.scrollUpButton = scrollUpButton;
        this.scrollDownButton = scrollDownButton;
        view.Content.AddChild(this);
    }

    public Slider scrollSlider { get; }

    public ButtonAnimated? scrollUpButton { get; }

    public ButtonAnimated? scrollDownButton { get; }

    /// <summary>Raised with the page now in view, counted from 1.</summary>
    public Signal<int> OnChange { get; } = new();

    public float lastWidth { get; private set; }

    public float lastHeight { get; private set; }

    public float currentVisiblePage { get; private set; } = 1;

    public float totalPages { get; private set; }

    /// <summary>The page the view reported last; a glide does not rewrite the page it heads for.</summary>
    public int reportedPage { get; private set; } = 1;

    public void ContainerChanged()
    {
        totalPages = PageSteps.Pages(view.ContentSize.Y, view.LayoutHeight);
        currentVisiblePage = 1;
        reportedPage = 1;
        SetVisiblePage();
        var paged = totalPages > 1;
        scrollUpButton?.SetActive(paged);
        scrollDownButton?.SetActive(paged);
        scrollSlider.SetActive(paged);
    }

    /// <summary>Glides the slider, and with it the view, to the top of <see cref="currentVisiblePage"/>.</summary>
    public void SetVisiblePage()
    {
        pageAnimation?.Complete();
        var slider = scrollSlider;
        pageAnimation = this.Animate().Value(slider.Value, PageSteps.SliderOf(currentVisiblePage, totalPages), PageSeconds, v => slider.Value = v, Ease.OutSine);
    }

    /// <summary>The view moved: the slider follows, and a new page in view is reported.</summary>
    public void UpdateScrollSlider(float position)
    {
        scrollSlider.SetValueWithoutNotify(position);
        var page = PageSteps.PageOf(position, totalPages);
        if (page == reportedPage)
        {
            return;
        }

        reportedPage = page;
        if (pageAnimation is not { IsActive: true })
        {
            currentVisiblePage = page;
        }

        OnChange.Invoke(page);
    }

    public void UpdateScrollView(float position) => view.NormalizedPosition = new(view.NormalizedPosition.X, position);

    public void ScrollUp()
    {
        currentVisiblePage = Math.Max(1, currentVisiblePage - 1);
        SetVisiblePage();
    }

    public void ScrollDown()
    {
        currentVisiblePage = Math.Min(totalPages, currentVisiblePage + 1);
        SetVisiblePage();
    }

    protected override void OnStarted()
    {
        view.Scrolled.AddListener(_ => UpdateScrollSlider(view.NormalizedPosition.Y));
        scrollSlider.OnValueChanged.AddListener(UpdateScrollView);
        scrollDownButton?.onClick.AddListener(ScrollDown);
        scrollUpButton?.onClick.AddListener(ScrollUp);
        ContainerChanged();
    }

    protected override void OnUpdate(float deltaTime)
    {
        var size = view.ContentSize;
        if (size.X != lastWidth || size.Y != lastHeight)
        {
            lastWidth = size.X;
            lastHeight = size.Y;
            ContainerChanged();
        }
    }
}
