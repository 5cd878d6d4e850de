/*
 * Builds the popup's nodes once, in the constructor, and leaves them hidden until a showing.
 * Initialize then wires the double and receive buttons to DoubleReward and Hide. At each showing
 * Present calls ShowAmount, which leaves one of the three amount panels active and writes its
 * number, and then sets the factor in multiplyText and switches multiplyPanel.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Economy.Wallet;

/// <summary>The reward popup's tree: a dimmed backdrop and a panel with one amount, the doubling offer and the collect button.</summary>
public sealed partial class RewardPopup
{
    private const float PanelWidth = 820;
    private const float AmountIcon = 140;
    private const float AmountSize = 96;

    private readonly Node energyPanel;
    private readonly Node coinPanel;
    private readonly Node timePanel;
    private readonly Label energyRewardText;
    private readonly Label coinRewardText;
    private readonly Label timeRewardText;
    private readonly Node multiplyPanel;
    private readonly Label multiplyText;
    private readonly ButtonAnimated doubleButton;
    private readonly ButtonAnimated receiveButton;

    public RewardPopup()
    {
        membraneButton = Kit.PopupMembrane();
        closeButton = Kit.PopupCloseButton();
        (energyPanel, energyRewardText) = AmountPanel("EnergyPanel", "bolt", "WALLET_REWARD_ENERGY");
        (coinPanel, coinRewardText) = AmountPanel("CoinPanel", "coin", "WALLET_REWARD_COINS");
        (timePanel, timeRewardText) = AmountPanel("TimePanel", "hourglass", "WALLET_REWARD_TIME");

        // The "2" only fills the caption at first: Present overwrites the parameter by its name,
        // "multiply", so both places must use the same one.
        var doubling = Kit.PrimaryButton("WALLET_REWARD_DOUBLE", Kit.Colors.Reward, "play", new StringParameter("multiply", "2"));
        doubling.Name = "Double";
        doubleButton = doubling;
        // Single throws unless the button's content holds exactly one direct Label child, so a
        // second label there would stop the popup from being built.
        multiplyText = doubling.Content.Children.OfType<Label>().Single();
        multiplyPanel = Kit.Column(0, doubling);
        multiplyPanel.Name = "MultiplyPanel";

        var receive = Kit.PrimaryButton("WALLET_REWARD_RECEIVE");
        receive.Name = "Receive";
        receiveButton = receive;

        var panel = Kit.PopupPanel(PanelWidth, closeButton, Kit.Title("WALLET_REWARD_TITLE"), energyPanel, coinPanel, timePanel, multiplyPanel, receive);
        Add(membraneButton, panel);
        SetActive(false);
    }

    /// <summary>
    /// The amount comes in the unit of the caption, not always that of the reward: for time,
    /// Present divides seconds by 60 first, so 150 seconds arrive as 2 and read "+2". Only the
    /// chosen panel's label is written; the hidden ones keep their old text.
    /// </summary>
    private void ShowAmount(RewardType shown, int amount)
    {
        energyPanel.SetActive(shown == RewardType.Energy);
        coinPanel.SetActive(shown == RewardType.Coin);
        timePanel.SetActive(shown == RewardType.Time);
        var text = "+" + amount;
        (shown switch
        {
            RewardType.Coin => coinRewardText,
            RewardType.Time => timeRewardText,
            _ => energyRewardText,
        }).Text = text;
    }

    private static (Node Panel, Label Amount) AmountPanel(string name, string icon, string captionKey)
    {
        // Left empty here; ShowAmount fills it at each showing.
        var amount = Kit.Plain("", AmountSize, FontWeight.ExtraBold, name: "Amount");
        var row = Kit.Row(Kit.Gap, Icon.Named(icon, AmountIcon), amount);
        ((Stack)row.Layout!).Justify = Justify.Center;
        ((Stack)row.Layout!).Align = Align.Center;
        var panel = Kit.Column(8, row, Kit.Caption(captionKey));
        panel.Name = name;
        return (panel, amount);
    }
}
