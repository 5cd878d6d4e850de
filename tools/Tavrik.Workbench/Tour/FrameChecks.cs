using System.Text.RegularExpressions;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Workbench.Tour;

/// <summary>What a photographed frame must not show: text that does not fit, has no font, or is a raw text key.</summary>
public static partial class FrameChecks
{
    public static IEnumerable<string> Labels(App app)
    {
        foreach (var label in app.Root.Descendants().OfType<Label>().Where(l => l.ActiveInHierarchy))
        {
            if (label.IsOverflowing)
            {
                yield return $"label {label.Name} overflows: \"{label.Text}\"";
            }

            if (label.HasMissingGlyphs)
            {
                yield return $"label {label.Name} has characters no font draws: \"{label.Text}\"";
            }

            if (RawKey().IsMatch(label.Text.Trim()))
            {
                yield return $"label {label.Name} shows the raw text key {label.Text.Trim()}";
            }
        }
    }

    [GeneratedRegex("^[A-Z0-9]+(_[A-Z0-9]+)+$")]
    private static partial Regex RawKey();
}
