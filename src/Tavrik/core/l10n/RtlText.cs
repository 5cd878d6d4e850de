using Tavrik.Platform.Text;

namespace Tavrik.Core.L10n;

/// <summary>
/// A label for text that may be Arabic or Farsi. It keeps the text as written; the text
/// library joins the letters, orders the line and wraps it again whenever the width changes.
/// Farsi text gets its own letter forms and digits.
/// </summary>
public sealed class RtlText : Label
{
    private string stored = "";
    private FormattingLanguage language;

    public RtlText(string text = "", FormattingLanguage language = FormattingLanguage.Latin)
        : base(name: nameof(RtlText))
    {
        this.language = language;
        this.text = text;
    }

    public enum FormattingLanguage
    {
        Latin = 0,
        Arabic = 1,
        Farsi = 2,
    }

    public FormattingLanguage formattingLanguage
    {
        get => language;
        set
        {
            language = value;
            text = stored;
        }
    }

    /// <summary>The text as it was written; what the label shows is its right-to-left form.</summary>
    public string text
    {
        get => language == FormattingLanguage.Latin ? stored : Text;
        set
        {
            stored = value;
            Text = language == FormattingLanguage.Latin ? value : FixArabicText(value, language == FormattingLanguage.Farsi);
            Align = language == FormattingLanguage.Latin ? Align : TextAlign.Right;
        }
    }

    /// <summary>The right-to-left form: vowel marks hidden, Hindu digits, Persian letter forms for Farsi.</summary>
    public static string FixArabicText(string text, bool isPersian) =>
        ArabicShaper.Shape(text, showTashkeel: false, useHinduDigits: true, persianForms: isPersian);
}
