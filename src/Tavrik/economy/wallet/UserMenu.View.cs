/*
 * Builds the top bar as one horizontal row and puts it under a screen's chrome. Create is the way
 * in, since the constructor is private: it destroys any earlier bar, builds the new one, sets its
 * title and attaches it. Pill makes each wallet button and groups its nodes in an Indicator. After
 * the start, ApplyFixedLook walks those indicators to show the unlimited mark, while the wallet
 * updates go on writing to the number labels.
 */
using System.Numerics;
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Economy.Wallet;

/// <summary>The bar's tree: a strip of the screen's colour with back, title, three wallet pills and the menu button.</summary>
public sealed partial class UserMenu
{
    public const string BackIcon = "back";

    /// <summary>The home screen's left icon: its back button offers the other language editions.</summary>
    public const string GlobeIcon = "globe";

    /// <summary>
    /// Used twice: for the caption built here and by MicroEnergyAutoRefill, which binds the same
    /// key again every second.
    /// </summary>
    public const string EnergyFullKey = "WALLET_ENERGY_FULL";

    private const string UnlimitedMark = "\u221E";
    private const float IconSize = 72;
    private const float PillHeight = 76;
    private const float PillIcon = 44;
    private const float TitleSize = 52;
    private const float Padding = 28;

    private readonly Label? title;
    /// <summary>
    /// May be null: OnCreated then logs an error, and OfferEnergyRefill adds a large refill, say
    /// 150, straight to the bar instead of showing the reward popup.
    /// </summary>
    private readonly Node? popupLayer;
    private readonly ButtonAnimated backButton;
    private readonly ButtonAnimated offlineButton;
    private readonly ButtonAnimated energyButton;
    private readonly ButtonAnimated coinButton;
    private readonly Label offlineLabel;
    private readonly Label energyLabel;
    private readonly Label coinLabel;
    private readonly Label energyCounterText;
    private readonly Node watchVideoWrapper;
    private readonly ButtonAnimated toggleWatchVideoButton;
    private readonly Node watchVideoPanel;

    private UserMenu(Node? popupLayer, SKColor color, string leftIcon)
        : base(nameof(UserMenu))
    {
        this.popupLayer = popupLayer;
        // The anchors run from x 0 to x 1 at y 0, so the bar spans its parent's width along one
        // edge and Size only has to give the height.
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.UnitX;
        Pivot = new(0.5f, 0);
        Size = new(0, GameScreen.TopBarHeight);
        Layout = new Stack(Axis.Horizontal, 16) { Padding = new Thickness(Padding, 0), Align = Align.Center };
        // Kept out of the row's layout so that it covers the whole bar instead of taking a slot
        // beside the buttons.
        Add(new Fill(color) { Name = "Face", IgnoreLayout = true }.Stretch());

        backButton = FlatButton(leftIcon, color, "Back");
        title = Kit.AlignedText("", TextAlign.Left, TitleSize, FontWeight.ExtraBold, Kit.Colors.OnColor);
        title.Name = "Title";
        title.MaxLines = 1;
        // The title takes the width the other items leave, which pushes the pills and the menu
        // button to the far end; a long title is held to one line.
        title.Grow = 1;
        title.Height = GameScreen.TopBarHeight;

        (offlineButton, offlineLabel) = Pill("Offline", "hourglass", color, out var offline);
        (energyButton, energyLabel) = Pill("Energy", "bolt", color, out var energy);
        (coinButton, coinLabel) = Pill("Coin", "coin", color, out var coin);
        // Must hold every pill, because ApplyFixedLook reaches them only through this array; one
        // left out would stay tappable and show its number.
        Indicators = [offline, energy, coin];

        energyCounterText = Kit.Caption(EnergyFullKey);
        energyCounterText.SetActive(false);
        toggleWatchVideoButton = new ButtonAnimated("ToggleWatchVideo");
        watchVideoPanel = new Node("WatchVideoPanel");
        // With no width of its own it takes none from the title, though it stays a child of the
        // row.
        watchVideoWrapper = new Node("WatchVideo") { Width = 0 };
        watchVideoWrapper.Add(toggleWatchVideoButton, watchVideoPanel);

        menuButton = FlatButton("menu", color, "Menu");
        Add(backButton, title, offlineButton, energyButton, coinButton, energyCounterText, watchVideoWrapper, menuButton);
    }

    /// <summary>The hamburger; it opens the screen's side menu.</summary>
    public ButtonAnimated menuButton { get; }

    private Indicator[] Indicators { get; }

    /// <summary>
    /// Puts the screen's top bar under its chrome: <paramref name="titleKeyOrText"/> is a text key
    /// or a plain title, <paramref name="color"/> the screen's colour, <paramref name="leftIcon"/>
    /// <see cref="BackIcon"/> or <see cref="GlobeIcon"/>. Bind <see cref="OnBackButtonClick"/> after.
    /// Safe to call from BuildView: a bar already there is replaced, so a rebuilt view gets fresh colours.
    /// </summary>
    public static UserMenu Create(GameScreen screen, string titleKeyOrText, SKColor color, string leftIcon = BackIcon)
    {
        // Copied to an array first, so that destroying a bar cannot disturb the enumeration of the
        // children.
        foreach (var old in screen.Chrome.Children.OfType<UserMenu>().ToArray())
        {
            // The old bar's OnDestroyed completes its running counts and saves the profile, so a
            // credit still counting up is stored rather than dropped with the bar.
            old.Destroy();
        }

        var bar = new UserMenu(screen.popupLayer, color, leftIcon);
        // The label exists from the constructor on, so the title can be set before the bar is
        // attached. A string the current table doesn't have as a key is shown as it stands.
        bar.SetTitle(titleKeyOrText);
        screen.Chrome.AddChild(bar);
        return bar;
    }

    /// <summary>
    /// The button's size is 72 * 1.4 = 100.8, larger than the icon size the pills use.
    /// </summary>
    private static KitButton FlatButton(string icon, SKColor color, string name)
    {
        var button = Kit.IconButton(icon, color, Kit.Colors.OnColor, IconSize * 1.4f, name);
        button.Face.LipHeight = 0;
        button.Content.Stretch();
        return button;
    }

    /// <summary>
    /// Returns the number label separately, because the wallet updates write to it directly; the
    /// indicator carries the same label along with the nodes that ApplyFixedLook switches.
    /// </summary>
    private static (ButtonAnimated Button, Label Label) Pill(string name, string icon, SKColor color, out Indicator indicator)
    {
        var pill = new KitButton(Palette.Lip(color, 0.28f), name) { Height = PillHeight, Width = float.NaN };
        pill.Face.LipHeight = 0;
        // Half the height, 76 / 2 = 38, makes the ends full half circles.
        pill.Face.CornerRadius = PillHeight / 2;
        pill.Content.Stretch();
        pill.Content.Layout = new Stack(Axis.Horizontal, 6) { Padding = new Thickness(14, 0, 20, 0), Align = Align.Center };
        var number = Kit.Plain("", Kit.CaptionSize, FontWeight.ExtraBold, Kit.Colors.OnColor, "Number");
        var unlimited = Kit.Plain(UnlimitedMark, Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.OnColor, "Unlimited");
        var add = Kit.Plain("+", Kit.HeadingSize, FontWeight.ExtraBold, Kit.Colors.OnColor, "Add");
        // Number, mark and plus sign all begin in the row; ApplyFixedLook later hides the number
        // and the plus, leaving the icon and the mark.
        pill.Content.Add(Icon.Named(icon, PillIcon), number, unlimited, add);
        indicator = new Indicator(pill, number, add, unlimited);
        return (pill, number);
    }

    private sealed record Indicator(ButtonAnimated Button, Label Label, Node AddIcon, Node Unlimited);
}
