/*
 * Builds the custom-lesson dialog with one button and counter per entry of Kinds, in that order.
 * KindButton files both under their lesson type, and the constructor and the properties look them
 * up there. Kinds must therefore include Favorite, Difficult, Old and Random, or the lookups throw
 * KeyNotFoundException.
 */
using SkiaSharp;
using Tavrik.Core.Frame;
using Tavrik.Core.UserData;
using Tavrik.Core.Widgets;
using Tavrik.Platform;
using Tavrik.Platform.Text;

namespace Tavrik.Navigation;

public sealed partial class CustomLessonPopup
{
    private readonly Dictionary<Profile.LessonType, Label> counters = [];
    private readonly Dictionary<Profile.LessonType, KitButton> buttons = [];

    public CustomLessonPopup(Profile.SkillType skill)
        : base(nameof(CustomLessonPopup))
    {
        var color = Kit.SkillColor(skill);
        var rows = new List<Node?> { Kit.Title("POPUP_CUSTOM_TITLE") };
        foreach (var kind in Kinds)
        {
            rows.Add(KindButton(kind, color));
        }

        var frame = Kit.Dialog(this, content: [.. rows]);
        membraneButton = frame.Membrane;
        closeButton = frame.Close;
        // These lookups work only after the loop above has filled the dictionary.
        buttons[Profile.LessonType.Favorite].onClick.AddListener(OnFavoriteLesson);
        buttons[Profile.LessonType.Difficult].onClick.AddListener(OnDifficultLesson);
        buttons[Profile.LessonType.Old].onClick.AddListener(OnOldLesson);
        buttons[Profile.LessonType.Random].onClick.AddListener(OnRandomLesson);
        SetActive(false);
    }

    public ButtonAnimated favoriteButton => buttons[Profile.LessonType.Favorite];

    public ButtonAnimated difficultButton => buttons[Profile.LessonType.Difficult];

    public ButtonAnimated oldButton => buttons[Profile.LessonType.Old];

    public ButtonAnimated randomButton => buttons[Profile.LessonType.Random];

    public Label favoriteCounter => counters[Profile.LessonType.Favorite];

    public Label difficultCounter => counters[Profile.LessonType.Difficult];

    public Label oldCounter => counters[Profile.LessonType.Old];

    public Label randomCounter => counters[Profile.LessonType.Random];

    private KitButton KindButton(Profile.LessonType kind, SKColor color)
    {
        // Favorite, for example, gives "custom_favorite". The null-forgiving mark checks nothing
        // at run time, so a kind added to Kinds needs a title key too.
        var button = Kit.SecondaryButton(StartCustomPopup.TitleKeyOf(kind)!, "custom_" + kind.ToString().ToLowerInvariant());
        button.Name = kind + " Button";
        var counter = Kit.Plain("0", Kit.HeadingSize, FontWeight.ExtraBold, color, "Counter");
        button.Content.Add(Kit.Space(0, 1), counter);
        ((Stack)button.Content.Layout!).Justify = Justify.Start;
        // The indexer overwrites: a kind listed twice would leave its first button on screen
        // without a click handler from the constructor.
        counters[kind] = counter;
        buttons[kind] = button;
        return button;
    }
}
