/*
 * Keeps a label's text in step with the interface language. The constructor turns the key name
 * into an id and attaches the node to the label; enabling writes the text and starts listening for
 * language changes, disabling or destroying stops that. Enabling, a language change, a new
 * parameter value and a new key all lead to ApplyLocalization, which starts again from the key's
 * raw text.
 */
using Tavrik.Platform;
using Tavrik.Platform.Localization;
using Tavrik.Platform.Text;

namespace Tavrik.Core.L10n;

/// <summary>
/// Binds a label to a text key: writes the key's text in the interface language, with its
/// placeholders filled, whenever it is enabled and whenever the language changes.
/// Right-to-left languages are right-aligned; the label shapes, orders and wraps them itself.
/// </summary>
public sealed class Localize : Node
{
    private static readonly string[] RightToLeftCodes = ["ar", "fa"];

    private readonly Label target;
    /// <summary>
    /// The label's alignment at construction. Each apply starts from it, so a Left label turns
    /// Right for "ar" and Left again for "en"; an alignment set on the label later is overwritten.
    /// </summary>
    private readonly TextAlign ownAlign;
    private bool subscribed;

    public Localize(Label target, string keyName, params StringParameter[] parameters)
        : base(nameof(Localize))
    {
        this.target = target;
        ownAlign = target.Align;
        keyUId = LocalizationTable.UIdOf(keyName);
        // Copies the list but shares the parameter objects, so SetStringParameter also changes the
        // object a caller passed in.
        stringParameters = [.. parameters];
        target.AddChild(this);
    }

    public string keyUId { get; private set; }

    public bool isConnected { get; set; } = true;

    /// <summary>The last applied text, placeholders filled.</summary>
    public string originalText { get; private set; } = "";

    public List<StringParameter> stringParameters { get; }

    public LocalizationKey? Key => LocalizationTable.Current?.GetKeyByUId(keyUId);

    public Label Label => target;

    public static bool IsRightToLeft(string? code) => code != null && RightToLeftCodes.Contains(code);

    public void ApplyLocalization()
    {
        var table = LocalizationTable.Current;
        var value = table?.GetValue(Key);
        // Without a table or a value, the label keeps its earlier text, language and alignment.
        if (table == null || value == null)
        {
            return;
        }

        var text = StringParameter.ReplaceByStringParameters(value, stringParameters);
        originalText = text;
        var code = table.currentLanguage.code;
        target.Language = code;
        target.Align = IsRightToLeft(code) ? SetRTLAlignment(ownAlign) : ownAlign;
        target.Text = text;
    }

    /// <summary>
    /// The name goes without braces: "count" with "5" turns "{count} words" into "5 words". An
    /// unknown name changes nothing.
    /// </summary>
    public void SetStringParameter(string name, string value)
    {
        var parameter = GetStringParameter(name);
        if (parameter == null)
        {
            return;
        }

        parameter.value = value;
        ApplyLocalization();
    }

    /// <summary>
    /// Among duplicate names the first is returned, the same one that fills the placeholder first.
    /// </summary>
    public StringParameter? GetStringParameter(string name) =>
        stringParameters.FirstOrDefault(p => string.Equals(p.name, name, StringComparison.Ordinal));

    public StringParameter GetStringParameterAt(int index) => stringParameters[index];

    /// <summary>Rebinds to another key; unknown keys and unconnected bindings are ignored.</summary>
    public void QuickConnect(string keyName)
    {
        var table = LocalizationTable.Current;
        if (table == null || !table.HasKey(keyName) || !isConnected)
        {
            return;
        }

        // The parameters stay, so they also fill matching placeholders in the new key's text.
        keyUId = table.GetKey(keyName)!.uId;
        ApplyLocalization();
    }

    /// <summary>Left alignments become right ones; others stay.</summary>
    public static TextAlign SetRTLAlignment(TextAlign align) => align is TextAlign.Left or TextAlign.Auto ? TextAlign.Right : align;

    protected override void OnEnabled()
    {
        // Catches up with language changes made while the node was disabled and not listening.
        ApplyLocalization();
        var table = LocalizationTable.Current;
        if (table != null && !subscribed)
        {
            table.onLanguageChanged.AddListener(ApplyLocalization);
            subscribed = true;
        }
    }

    protected override void OnDisabled() => Unsubscribe();

    protected override void OnDestroyed() => Unsubscribe();

    private void Unsubscribe()
    {
        // The flag lets destruction follow disabling without removing the listener twice.
        if (subscribed)
        {
            LocalizationTable.Current?.onLanguageChanged.RemoveListener(ApplyLocalization);
            subscribed = false;
        }
    }
}
