/*
 * Builds the panel's nodes and keeps their look; the other half of the class gives them behaviour.
 * The constructor makes two columns, content and contentCrash, inside one dialog, and ShowContent
 * and ShowContentCrash switch between them. OnCreated then fills the inputs, adds the listeners
 * and hands Arrange to Kit.FollowShape, which lays the same nodes out for portrait or landscape.
 * SaveChanges passes the refused indexes to MarkRefused, and the crash test buttons call
 * RestartHint before they fail.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Animation;
using Tavrik.Platform.Text;
using Tavrik.Platform.Widgets;

namespace Tavrik.Settings;

/// <summary>The developer panel's two panels: the wallet and level editor, and the crash tests.</summary>
public sealed partial class DeveloperPanel
{
    private const float FieldHeight = 100;
    private const float FieldWidth = 320;

    /// <summary>Width of the panel in landscape, where the fields and the buttons stand side by side.</summary>
    private const float LandscapeWidth = 1600;
    private static readonly SKColor HintStart = new(135, 127, 192);
    /// <summary>
    /// The order is shared by index with the rest of the class: OnCreated fills inputs[0] to
    /// inputs[2] with offline time, energy and coins and the others with the skill levels, and
    /// SaveChanges reads them back the same way. Moving a key here alone would put a value under
    /// the wrong label.
    /// </summary>
    private static readonly string[] FieldKeys = ["DEV_OFFLINE", "DEV_ENERGY", "DEV_COINS", "DEV_LEARN_LEVEL", "DEV_LISTEN_LEVEL", "DEV_WRITE_LEVEL"];

    private readonly Node content;
    private readonly Node contentCrash;
    private readonly Node fields;
    private readonly Node actions;
    private readonly Surface panel;
    /// <summary>
    /// The landscape row that holds fields and actions; null in portrait.
    /// </summary>
    private Node? sideBySide;
    private readonly InputField[] inputs;
    private readonly Label refusedText;
    private readonly ButtonAnimated saveChangesButton;
    private readonly ButtonAnimated loadDictionaryButton;
    private readonly ButtonAnimated crashTestButton;
    private readonly Toggle weeklyReminderSwitch;
    private readonly ButtonAnimated closeButton;
    private readonly Label restartMessageText;
    private readonly ButtonAnimated basicExceptionButton;
    private readonly ButtonAnimated missingReferenceButton;
    private readonly ButtonAnimated taskExceptionButton;
    private readonly ButtonAnimated threadExceptionButton;

    private DeveloperPanel()
        : base(nameof(DeveloperPanel))
    {
        Stretch();
        // Made before the rows, because each row takes the input of its own index.
        inputs = [.. FieldKeys.Select(k => new InputField("", k + " Field") { Height = FieldHeight, Width = FieldWidth, FontSize = Kit.HeadingSize })];
        var rows = FieldKeys.Select((k, i) => Field(k, inputs[i])).ToArray();
        refusedText = Kit.Text("DEV_REFUSED", Kit.BodySize, FontWeight.ExtraBold, Kit.Colors.Wrong);
        // Stays hidden until MarkRefused gets at least one refused field.
        refusedText.SetActive(false);
        saveChangesButton = Named(Kit.PrimaryButton("DEV_SAVE"), "Save");
        loadDictionaryButton = Named(Kit.SecondaryButton("DEV_LOAD_CONTENT"), "Load Content");
        crashTestButton = Named(Kit.SecondaryButton("DEV_CRASH_TESTS"), "Crash Tests");
        weeklyReminderSwitch = new Toggle(name: "Weekly Reminder Switch");
        var weeklyLabel = Kit.Text("DEV_WEEKLY_REMINDER", Kit.BodySize, FontWeight.SemiBold);
        weeklyLabel.Grow = 1;
        weeklyLabel.Align = TextAlign.Left;
        var weeklyRow = Kit.Row(Kit.Gap, weeklyLabel, weeklyReminderSwitch);
        weeklyRow.Name = "Weekly Reminder Row";
        ((Stack)weeklyRow.Layout!).Align = Align.Center;
        fields = Kit.Column(Kit.Gap / 2, rows);
        fields.Name = "Fields";
        actions = Kit.Column(Kit.Gap / 2, refusedText, saveChangesButton, loadDictionaryButton, weeklyRow, crashTestButton);
        actions.Name = "Actions";
        content = Kit.Column(Kit.Gap / 2, Kit.Title("DEV_TITLE"), fields, actions);
        content.Name = "Content";

        restartMessageText = Kit.Body("DEV_RESTART_HINT");
        basicExceptionButton = Named(Kit.SecondaryButton("DEV_CRASH_BASIC"), "Basic Exception");
        missingReferenceButton = Named(Kit.SecondaryButton("DEV_CRASH_MISSING"), "Missing Reference");
        taskExceptionButton = Named(Kit.SecondaryButton("DEV_CRASH_TASK"), "Task Exception");
        threadExceptionButton = Named(Kit.SecondaryButton("DEV_CRASH_THREAD"), "Thread Exception");
        contentCrash = Kit.Column(Kit.Gap / 2, Kit.Title("DEV_CRASH_TESTS"), restartMessageText, basicExceptionButton, missingReferenceButton, taskExceptionButton, threadExceptionButton);
        contentCrash.Name = "Crash Content";

        var frame = Kit.Dialog(this, Kit.DialogWidth, true, content, contentCrash);
        frame.Membrane.interactable = false;
        panel = frame.Panel;
        closeButton = frame.Close!;
    }

    /// <summary>
    /// The fields over the buttons in portrait; in landscape, too low for that column, the
    /// buttons stand beside the fields, so every one of them stays on the screen.
    /// </summary>
    private void Arrange(bool portrait)
    {
        // Both groups leave their parent, content or the old row, before that row is destroyed, so
        // the same nodes and the text typed in them carry over to the new layout.
        fields.Parent?.RemoveChild(fields);
        actions.Parent?.RemoveChild(actions);
        sideBySide?.Destroy();
        sideBySide = null;
        if (portrait)
        {
            // Takes back the fixed column width that landscape set.
            fields.Width = actions.Width = float.NaN;
            panel.Width = Kit.DialogWidth;
            content.Add(fields, actions);
        }
        else
        {
            // Two columns and three margins fill the width, one margin being the gap between the
            // columns. With a margin of 40, each column would get (1600 - 120) / 2 = 740.
            var column = (LandscapeWidth - (3 * Kit.Margin)) / 2;
            fields.Width = actions.Width = column;
            sideBySide = Kit.Row(Kit.Margin, fields, actions);
            ((Stack)sideBySide.Layout!).Align = Align.Start;
            panel.Width = LandscapeWidth;
            content.Add(sideBySide);
        }
    }

    /// <summary>Marks the refused fields in the wrong colour and says why.</summary>
    private void MarkRefused(List<int> refused)
    {
        for (var i = 0; i < inputs.Length; i++)
        {
            // The label is found through the row that Field built around the input, so that row
            // must keep its caption as the first Label. Accepted fields go back to Ink, which
            // clears the marks of an earlier attempt.
            inputs[i].Parent!.Children.OfType<Label>().First().Color = refused.Contains(i) ? Kit.Colors.Wrong : Kit.Colors.Ink;
        }

        refusedText.SetActive(refused.Count > 0);
    }

    /// <summary>The hint brightens from lilac over a second, so a tester sees that the test ran.</summary>
    private void RestartHint() =>
        restartMessageText.Animate().Value(0, 1, HintSeconds, t => restartMessageText.Color = Lerp(HintStart, Kit.Colors.Ink, t), Ease.Linear);

    /// <summary>
    /// Blends each channel separately and drops the fraction: from 135 to 255 at t = 0.5 gives 195.
    /// The result is opaque, and t must stay within 0 to 1 for the channels to fit a byte.
    /// </summary>
    private static SKColor Lerp(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)));

    private static Node Field(string key, InputField input)
    {
        var label = Kit.LeftText(key, Kit.BodySize, FontWeight.SemiBold);
        // The caption takes the row's spare width, which pushes the input to the far end.
        label.Grow = 1;
        var row = Kit.Row(Kit.Gap, label, input);
        row.Name = key + " Row";
        ((Stack)row.Layout!).Align = Align.Center;
        return row;
    }

    /// <summary>
    /// Hands back the same node in its own type, so a button can be named and assigned in one
    /// expression.
    /// </summary>
    private static T Named<T>(T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }
}
