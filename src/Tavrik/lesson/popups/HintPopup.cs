using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Lesson;

/// <summary>The toast: a short message that goes away by itself one second after each message.</summary>
public sealed class HintPopup : Node
{
    public const float ShowSeconds = 1.0f;

    private static HintPopup? current;

    public HintPopup()
        : base(nameof(HintPopup))
    {
        hintText = Kit.Plain("", Kit.BodySize, FontWeight.SemiBold, Kit.Colors.OnColor, "Hint");
        hintText.Wrap = true;
        var pill = new Surface(Kit.Colors.Ink, "Pill") { CornerRadius = Kit.Radius, Layout = new Stack(Axis.Vertical) { Padding = new Thickness(Kit.Margin, Kit.Gap) } };
        pill.Add(hintText);
        pill.Width = Kit.DialogWidth * 0.8f;
        var holder = new Node("Holder") { Layout = new Stack(Axis.Vertical) { Justify = Justify.End, Align = Align.Center, Padding = new Thickness(Kit.Margin, Kit.Margin * 4) } };
        holder.Stretch();
        holder.Add(pill);
        Stretch();
        AddChild(holder);
    }

    /// <summary>The live toast of the current screen, if any.</summary>
    public static HintPopup? instance => current is { IsAlive: true, App: not null } ? current : null;

    public Label hintText { get; }

    /// <summary>Makes the toast once per screen under the given layer; later calls return the live one.</summary>
    public static HintPopup CreateInstance(Func<HintPopup> template, Node parent)
    {
        if (instance != null)
        {
            return instance;
        }

        current = template();
        parent.AddChild(current);
        current.SetActive(false);
        return current;
    }

    /// <summary>Shows the message in front; an earlier message's hide step still runs, so quick messages share its second.</summary>
    public void Show(string message)
    {
        SetActive(true);
        SetAsLastSibling();
        hintText.Text = message;
        SetTimeout(ShowSeconds, Hide);
    }

    public void Hide() => SetActive(false);

    /// <summary>Runs the action after the delay, on the layer above the toast so its hiding does not stop it.</summary>
    public void SetTimeout(float delay, Action action) => (Parent ?? this).After(delay, action);
}
