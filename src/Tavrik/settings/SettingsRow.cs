using Tavrik.Core.Widgets;
using Tavrik.Platform.Text;

namespace Tavrik.Settings;

/// <summary>The parts of one settings row that its refresher redraws.</summary>
public sealed record SettingsRow(KitButton Button, Label Title, Label Value, Icon? Icon)
{
    public void Show(string? iconName, string? key = null, string? text = null)
    {
        if (Icon != null && iconName != null)
        {
            Icon.Image = Icon.Load($"icons/{iconName}.png");
        }

        if (key != null)
        {
            Value.Binding().QuickConnect(key);
        }

        if (text != null)
        {
            // A row without a value (no user id while offline) shows its title alone.
            Value.Text = text;
            Value.SetActive(text.Length > 0);
        }
    }
}
