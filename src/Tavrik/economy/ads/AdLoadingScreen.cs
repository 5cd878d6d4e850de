using System.Collections;
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Platform;

namespace Tavrik.Economy.Ads;

/// <summary>
/// The popup shown while a rewarded ad is still being fetched: a searching panel whose close
/// button appears only after a wait, and two failure panels. Panels and texts are template
/// data; this class switches them and runs the spinner.
/// </summary>
public class AdLoadingScreen : SingletonPopup<AdLoadingScreen>
{
    public const float CloseButtonDelay = 7;
    public const float DevelopmentCloseButtonDelay = 2;

    private const float SpinSeconds = 2;
    private const float SpinDegrees = -180;
    private static readonly SKColor Backdrop = new(0, 0, 0, 0xB0);

    private double spinStart = double.NaN;

    public AdLoadingScreen()
        : base(nameof(AdLoadingScreen))
    {
        BlocksInput = true;
        membraneButton = new ButtonAnimated("Membrane");
        membraneButton.Stretch();
        searchingVideoPanel = new Node("SearchingVideo").Stretch();
        networkErrorPanel = new Node("NetworkError").Stretch();
        cannotFindVideoPanel = new Node("CannotFindVideo").Stretch();
        loadingCircle = new Node("LoadingCircle");
        searchingVideoPanel.AddChild(loadingCircle);
        closeButton = new ButtonAnimated("Close");
        Add(membraneButton, searchingVideoPanel, networkErrorPanel, cannotFindVideoPanel, closeButton);
    }

    public Node searchingVideoPanel { get; }

    public Node networkErrorPanel { get; }

    public Node cannotFindVideoPanel { get; }

    public Node loadingCircle { get; }

    public override void Initialize()
    {
        base.Initialize();
        spinStart = App!.RealTime;
    }

    /// <summary>Every call starts its own timer for the close button; none is cancelled.</summary>
    public void ShowSearchingVideo()
    {
        Show();
        ShowOnly(searchingVideoPanel);
        closeButton!.SetActive(false);
        Run(RevealCloseButton(BuildInfo.IsDevelopment ? DevelopmentCloseButtonDelay : CloseButtonDelay));
    }

    public void ShowNetworkError()
    {
        Show();
        ShowOnly(networkErrorPanel);
    }

    public void ShowVideoCannotFind()
    {
        Show();
        ShowOnly(cannotFindVideoPanel);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (double.IsNaN(spinStart))
        {
            return;
        }

        var t = (float)((App!.RealTime - spinStart) % SpinSeconds / SpinSeconds);
        loadingCircle.Rotation = SpinDegrees * InElastic(t);
    }

    protected override void Draw(SKCanvas canvas, DrawContext context)
    {
        using var paint = new SKPaint { Color = Backdrop };
        canvas.DrawRect(LocalRect, paint);
    }

    private void ShowOnly(Node panel)
    {
        searchingVideoPanel.SetActive(panel == searchingVideoPanel);
        networkErrorPanel.SetActive(panel == networkErrorPanel);
        cannotFindVideoPanel.SetActive(panel == cannotFindVideoPanel);
    }

    private IEnumerator RevealCloseButton(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        closeButton!.SetActive(true);
    }

    /// <summary>The easing that winds up before it turns: a spring pulled back, then let go.</summary>
    private static float InElastic(float t)
    {
        const float period = 2 * MathF.PI / 3;
        return t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => -MathF.Pow(2, (10 * t) - 10) * MathF.Sin(((t * 10) - 10.75f) * period),
        };
    }
}
