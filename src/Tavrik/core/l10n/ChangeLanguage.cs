using Tavrik.Core.Frame;
using Tavrik.Platform;
using Tavrik.Platform.Localization;

namespace Tavrik.Core.L10n;

/// <summary>Makes a button switch the interface to the table's language at an index while it is enabled.</summary>
public sealed class ChangeLanguage(ButtonAnimated button, int languageId) : Node(nameof(ChangeLanguage))
{
    public int languageId { get; } = languageId;

    public void Change()
    {
        var table = LocalizationTable.Current;
        if (languageId < table.languageCount)
        {
            table.SetLanguage(table.GetLanguageAt(languageId).code);
        }
    }

    protected override void OnEnabled() => button.onClick.AddListener(Change);

    protected override void OnDisabled() => button.onClick.RemoveListener(Change);
}
