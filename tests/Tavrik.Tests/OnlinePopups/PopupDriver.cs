using Tavrik.Platform;
using Tavrik.Platform.Widgets;

namespace Tavrik.Tests.OnlinePopups;

/// <summary>Finds the parts of a popup by name and uses them as a person would.</summary>
public static class PopupDriver
{
    public static Node Part(this Node popup, string name) =>
        popup.Descendants().FirstOrDefault(n => n.Name == name) ?? throw new InvalidOperationException($"no part {name} in {popup.Name}");

    public static bool Shows(this Node popup, string name) => popup.Part(name).ActiveInHierarchy;

    public static void Press(this TestGame game, Node popup, string name)
    {
        var part = popup.Part(name);
        Assert.True(part.ActiveInHierarchy, $"{name} is not shown");
        game.TapAt(part.CanvasCenter);
        game.Frame();
    }

    public static void Type(this Node popup, string field, string text) => ((InputField)popup.Part(field)).Text = text;

    public static string Typed(this Node popup, string field) => ((InputField)popup.Part(field)).Text;

    /// <summary>The key a message label shows now.</summary>
    public static string? KeyOf(this Node popup, string name) => popup.Part(name).Children.OfType<Core.L10n.Localize>().Single().Key?.name;
}
