/*
 * Builds the node tree of the learning-progress popup and keeps the nodes that its behaviour later
 * switches, fills or listens to. The constructor makes the main, export, import and delete panels
 * in turn, then puts them as siblings under one title in a dialog frame. Result messages and
 * loading rows are created here along with their panels, and the other half of the class decides
 * which of them show. Small helpers give the nodes names and a common look.
 */
using Tavrik.Core.Frame;
using Tavrik.Core.L10n;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Settings;

/// <summary>The learning-progress popup's four panels in the shared dialog frame.</summary>
public sealed partial class ManageProgressPopup
{
    private const float DotSize = 28;
    private const float PinSize = 96;
    private const float FieldHeight = 120;
    /// <summary>
    /// The wave staggers its delays by dot index, so more dots make each round longer.
    /// </summary>
    private const int LoadingDots = 3;

    private readonly Node mainPanel;
    private readonly ButtonAnimated showExportButton;
    private readonly ButtonAnimated showImportButton;
    private readonly ButtonAnimated showDeleteButton;
    private readonly Node exportPanel;
    private readonly ButtonAnimated exportButton;
    private readonly Node exportLoadingPanel;
    private readonly Node exportSuccessMessage;
    /// <summary>
    /// Sits beside the success panel in the export panel; the export callback turns on one or the
    /// other.
    /// </summary>
    private readonly Node exportFailureMessage;
    private readonly Label exportPinText;
    private readonly Label exportInstructionText;
    private readonly Node importPanel;
    private readonly ButtonAnimated importButton;
    private readonly Node importLoadingPanel;
    private readonly InputField importPinInput;
    private readonly Label importErWrongPinMessage;
    private readonly Label importErVersionMessage;
    private readonly Label importErDecodeMessage;
    private readonly Label importErUnknownMessage;
    private readonly Node deletePanel;
    private readonly ButtonAnimated deleteButton;

    public ManageProgressPopup()
    {
        showExportButton = Named(Kit.SecondaryButton("POPUP_MP_SHOW_EXPORT_BUTTON", "settings_export"), "Show Export");
        showImportButton = Named(Kit.SecondaryButton("POPUP_MP_SHOW_IMPORT_BUTTON", "settings_import"), "Show Import");
        showDeleteButton = Named(Kit.SecondaryButton("POPUP_MP_SHOW_DELETE_BUTTON", "settings_delete"), "Show Delete");
        mainPanel = Panel("Main", Kit.Body("POPUP_MP_TEXT"), showExportButton, showImportButton, showDeleteButton);

        exportButton = Named(Kit.PrimaryButton("POPUP_MP_EXPORT_BUTTON", Kit.Colors.Learn, "settings_export"), "Export");
        exportLoadingPanel = LoadingPanel();
        // Empty until an export succeeds and writes the PIN here.
        exportPinText = Kit.Plain("", PinSize, FontWeight.ExtraBold, Kit.Colors.Learn, "Pin");
        // The label parameter starts empty and is filled on success with the caption of the import
        // button, which the instruction refers to.
        exportInstructionText = Kit.Body("POPUP_MP_EXPORT_INSTRUCTION", new StringParameter("label", ""));
        exportSuccessMessage = Panel("Export Success", exportPinText, exportInstructionText);
        exportFailureMessage = Message("POPUP_MP_EXPORT_FAILED");
        exportPanel = Panel("Export", Kit.Body("POPUP_MP_EXPORT_TEXT"), exportSuccessMessage, exportFailureMessage, exportLoadingPanel, exportButton);

        importPinInput = new InputField("", "Pin Field") { Height = FieldHeight, FontSize = Kit.TitleSize };
        importButton = Named(Kit.PrimaryButton("POPUP_MP_IMPORT_BUTTON", Kit.Colors.Learn, "settings_import"), "Import");
        importLoadingPanel = LoadingPanel();
        importErWrongPinMessage = Message("POPUP_MP_IMPORT_WRONG_PIN");
        // Both versions are placeholders that Import fills just before it shows this message.
        importErVersionMessage = Message("POPUP_MP_IMPORT_VERSION", new StringParameter("profile_ver", ""), new StringParameter("app_ver", ""));
        importErDecodeMessage = Message("POPUP_MP_IMPORT_DECODE");
        importErUnknownMessage = Message("POPUP_MP_IMPORT_UNKNOWN");
        importPanel = Panel("Import", Kit.Body("POPUP_MP_IMPORT_TEXT"), importPinInput, importErWrongPinMessage, importErVersionMessage, importErDecodeMessage, importErUnknownMessage, importLoadingPanel, importButton);

        deleteButton = Named(Kit.PrimaryButton("POPUP_MP_DELETE_BUTTON", Kit.Colors.Wrong, "settings_delete"), "Delete");
        deletePanel = Panel("Delete", Kit.Body("POPUP_MP_DELETE_TEXT"), deleteButton);

        var frame = Kit.Dialog(this, Kit.DialogWidth, true, Kit.Title("POPUP_MP_TITLE"), mainPanel, exportPanel, importPanel, deletePanel);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        // Starts hidden. No panel is chosen here; Show does that through ShowMain.
        SetActive(false);
    }

    /// <summary>
    /// ShowImport hides these before each attempt, so a new import error label must be listed here
    /// or it would stay visible beside a later result.
    /// </summary>
    private Label[] ImportMessages => [importErWrongPinMessage, importErVersionMessage, importErDecodeMessage, importErUnknownMessage];

    /// <summary>
    /// Sets the name and returns the same node with its own type, so a control can be created,
    /// named and assigned in one expression.
    /// </summary>
    private static T Named<T>(T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    private static Node Panel(string name, params Node[] children) => Named(Kit.Column(Kit.Gap, children), name);

    /// <summary>
    /// Error text in the wrong-answer colour. The translation key doubles as the node's name.
    /// </summary>
    private static Label Message(string key, params StringParameter[] parameters)
    {
        var label = Kit.Text(key, Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Wrong, parameters);
        label.Name = key;
        return label;
    }

    /// <summary>
    /// A row of dots that takes the place of an action button while a request runs. Wave animates
    /// every child of this row, so it should hold nothing but dots.
    /// </summary>
    private static Node LoadingPanel()
    {
        // A corner radius of half the size, 14 for 28, makes each square a circle, and the central
        // pivot lets it swell evenly around its middle.
        var dots = Enumerable.Range(0, LoadingDots).Select(i => (Node)new Surface(Kit.Colors.Learn, "Dot" + i) { CornerRadius = DotSize / 2, Width = DotSize, Height = DotSize, Size = new(DotSize, DotSize), Pivot = new(0.5f, 0.5f) });
        var row = Kit.Row(DotSize, [.. dots]);
        ((Stack)row.Layout!).Justify = Justify.Center;
        // The row takes the kit's button height because Loading swaps it with a button, and the
        // dots are then centred within that height.
        row.Height = Kit.ButtonHeight;
        ((Stack)row.Layout!).Align = Align.Center;
        return Named(row, "Loading");
    }
}
