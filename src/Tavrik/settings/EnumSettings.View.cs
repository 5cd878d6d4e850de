using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Settings;

/// <summary>The look of an enumeration panel: the shared dialog with one row per option, scrolling when they are many.</summary>
public abstract partial class EnumSettings<T, TEnum>
{
    protected EnumSettings(string titleKey)
    {
        (membraneButton, closeButton, groupContainer, Panel) = OptionsView.Build(this, titleKey, Options());
        SetActive(false);
    }

    /// <summary>The dialog's panel, for panels that add more (the speaker's speed).</summary>
    protected Surface Panel { get; }

    /// <summary>The options in the order they are placed; the visible list may reorder them.</summary>
    protected virtual IEnumerable<SettingsOption> Options() =>
        Enum.GetValues<TEnum>().Select(v => new SettingsOption(v.ToString(), ToSprite(v), ToKeyName(v)));
}
