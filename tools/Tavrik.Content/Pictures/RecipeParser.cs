/*
 * Turns a recipe string into a tree of PictureNode by recursive descent, with the loosest operator
 * taken first. Parse splits at "|", ParseRow at "+" and ">", ParseGroup at "&", and ParseTerm
 * peels modifiers off the front until ParseAtom reads the single drawing that is left. Empty
 * stretches between operators are let through by the splitting methods and rejected in ParseTerm,
 * so that check lives in one place. No state is kept between calls.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavrik.Content.Pictures;

/// <summary>
/// Reads the recipe language (see content/pictures/README.md). Words are separated by spaces;
/// "|" splits a contrast, "+" and "&gt;" join a row, "&amp;" puts a badge on a part, and
/// modifiers stand before the part they change.
/// </summary>
public static partial class RecipeParser
{
    /// <summary>
    /// Inclusive, so x2 to x5 are accepted.
    /// </summary>
    public const int MaxRepeat = 5;

    /// <summary>
    /// Only modifiers without an argument belong here; "tint" and the repeat words are handled in
    /// ParseTerm. Lookup is case-sensitive, so "Big" is not a modifier and ends as an error in
    /// ParseAtom because it has no colon.
    /// </summary>
    private static readonly Dictionary<string, Modifier> Words = new(StringComparer.Ordinal)
    {
        ["big"] = Modifier.Big,
        ["small"] = Modifier.Small,
        ["tiny"] = Modifier.Tiny,
        ["flip"] = Modifier.Flip,
        ["upside"] = Modifier.Upside,
        ["tilt"] = Modifier.Tilt,
        ["pale"] = Modifier.Pale,
        ["grey"] = Modifier.Grey,
        ["dark"] = Modifier.Dark,
        ["glow"] = Modifier.Glow,
        ["cross"] = Modifier.Cross,
        ["speed"] = Modifier.Speed,
    };

    /// <summary>The recipe with its spacing made regular, so two spellings of one picture compare equal.</summary>
    public static string Normalise(string recipe) => string.Join(' ', Tokens(recipe));

    /// <summary>
    /// For example, "big noto:red-apple + num 3 | color #E0505B" becomes a ContrastNode whose left
    /// side is a RowNode of a Big icon and a number joined by Beside, and whose right side is a
    /// ColorNode.
    /// </summary>
    public static PictureNode Parse(string recipe)
    {
        var tokens = Tokens(recipe);
        if (tokens.Count == 0)
        {
            throw new RecipeSyntaxException("the recipe is empty");
        }

        var sides = Split(tokens, "|");
        if (sides.Count > 2)
        {
            throw new RecipeSyntaxException("a contrast has two sides: use '|' once");
        }

        return sides.Count == 2 ? new ContrastNode(ParseRow(sides[0]), ParseRow(sides[1])) : ParseRow(sides[0]);
    }

    /// <summary>
    /// Operators count only when they stand alone between blanks: "num 3+" gives the tokens "num"
    /// and "3+", and the second is then refused as a number.
    /// </summary>
    private static List<string> Tokens(string recipe) =>
        [.. recipe.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// Returns one part more than there are separators, and parts may be empty: a lone "|" gives
    /// two empty lists.
    /// </summary>
    private static List<List<string>> Split(List<string> tokens, string separator)
    {
        var parts = new List<List<string>> { new() };
        foreach (var token in tokens)
        {
            if (token == separator)
            {
                parts.Add([]);
            }
            else
            {
                parts[^1].Add(token);
            }
        }

        return parts;
    }

    /// <summary>
    /// Keeps one joint fewer than items, which RowNode relies on. The last group has no joint after
    /// it and is added once the loop ends; a single item is returned bare rather than as a row of
    /// one.
    /// </summary>
    private static PictureNode ParseRow(List<string> tokens)
    {
        var items = new List<PictureNode>();
        var joints = new List<Joint>();
        var current = new List<string>();
        foreach (var token in tokens)
        {
            if (token is "+" or ">")
            {
                items.Add(ParseGroup(current));
                joints.Add(token == "+" ? Joint.Beside : Joint.Arrow);
                current = [];
            }
            else
            {
                current.Add(token);
            }
        }

        items.Add(ParseGroup(current));
        return items.Count == 1 ? items[0] : new RowNode(items, joints);
    }

    /// <summary>
    /// Modifiers bind tighter than "&amp;": in "big noto:red-apple &amp; num 3" only the apple
    /// grows, and the badge may carry modifiers of its own.
    /// </summary>
    private static PictureNode ParseGroup(List<string> tokens)
    {
        var parts = Split(tokens, "&");
        if (parts.Count > 2)
        {
            throw new RecipeSyntaxException("a part takes one badge: use '&' once");
        }

        var main = ParseTerm(parts[0]);
        return parts.Count == 2 ? new BadgeNode(main, ParseTerm(parts[1])) : main;
    }

    /// <summary>
    /// Each call takes one modifier and recurses on the rest, so the first word written becomes the
    /// outermost node: "big tint #E0505B" before a drawing gives Big around Tint around the
    /// drawing.
    /// </summary>
    private static PictureNode ParseTerm(List<string> tokens)
    {
        // Also reached when modifiers have nothing after them, as in "big" alone.
        if (tokens.Count == 0)
        {
            throw new RecipeSyntaxException("a drawing is missing next to '+', '>', '&' or '|'");
        }

        var head = tokens[0];
        var rest = tokens[1..];
        if (Words.TryGetValue(head, out var modifier))
        {
            return new ModifiedNode(modifier, "", ParseTerm(rest));
        }

        if (head == "tint")
        {
            var colour = rest.Count > 0 ? rest[0] : "";
            // The colour is checked before the inner term is parsed, so a bare "tint" complains
            // about its colour and not about a missing drawing.
            return new ModifiedNode(Modifier.Tint, Colour(colour, "tint"), ParseTerm(rest.Count > 0 ? rest[1..] : rest));
        }

        var repeat = RepeatWord().Match(head);
        if (repeat.Success)
        {
            var count = int.Parse(repeat.Groups[1].Value, CultureInfo.InvariantCulture);
            if (count < 2 || count > MaxRepeat)
            {
                throw new RecipeSyntaxException($"'{head}': repeat between 2 and {MaxRepeat} times");
            }

            // The count travels as text in the node's argument, and SvgComposer parses it again
            // when measuring and drawing.
            return new ModifiedNode(Modifier.Repeat, repeat.Groups[1].Value, ParseTerm(rest));
        }

        var (atom, used) = ParseAtom(head, rest);
        // ParseAtom reports how many tokens after the head it took. For "num 3 4" that is 1 of 2,
        // so the "4" is refused here.
        if (used < rest.Count)
        {
            throw new RecipeSyntaxException($"'{rest[used]}' follows a drawing: join parts with '+', '>', '&' or '|'");
        }

        return atom;
    }

    /// <summary>
    /// Used is 1 for the words that take an argument and 0 for a set:name drawing. A missing
    /// argument is passed on as an empty string, which fails the pattern check and gives the usual
    /// message.
    /// </summary>
    private static (PictureNode Atom, int Used) ParseAtom(string head, List<string> rest)
    {
        switch (head)
        {
            case "num":
                var digits = rest.Count > 0 ? rest[0] : "";
                if (!NumberWord().IsMatch(digits))
                {
                    throw new RecipeSyntaxException($"'num' needs a whole number of up to 7 digits, not '{digits}'");
                }

                // The digits stay text, so leading zeros are kept.
                return (new NumberNode(digits), 1);
            case "color":
                return (new ColorNode(Colour(rest.Count > 0 ? rest[0] : "", "color")), 1);
            case "clock":
                return (ParseClock(rest.Count > 0 ? rest[0] : ""), 1);
        }

        var colon = head.IndexOf(':');
        // Refuses a missing colon (-1), an empty set and an empty name. In "noto:red-apple" the
        // colon is at 4, which leaves "noto" and "red-apple".
        if (colon <= 0 || colon == head.Length - 1)
        {
            throw new RecipeSyntaxException($"'{head}' is neither a modifier nor a drawing such as noto:red-apple");
        }

        var set = head[..colon];
        var name = head[(colon + 1)..];
        if (!DrawingName().IsMatch(name))
        {
            throw new RecipeSyntaxException($"'{name}' is not a drawing name (lower case, digits and '-')");
        }

        // Only "svg" is singled out; whether any other set exists is not checked here.
        return (set == "svg" ? new OwnSvgNode(name) : new IconNode(set, name), 0);
    }

    private static ClockNode ParseClock(string time)
    {
        var match = ClockWord().Match(time);
        if (!match.Success)
        {
            throw new RecipeSyntaxException($"'clock' needs a time such as 3:00, not '{time}'");
        }

        var hour = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);
        var minute = int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture);
        // The pattern limits only the number of digits, so 24:00 and 9:75 get this far and are
        // refused, while 9:05 and 23:59 pass.
        if (hour > 23 || minute > 59)
        {
            throw new RecipeSyntaxException($"'{time}' is not a time of day");
        }

        return new ClockNode(hour, minute);
    }

    /// <summary>
    /// Upper case makes #e0505b and #E0505B give equal nodes. The word is there only for the error
    /// message.
    /// </summary>
    private static string Colour(string text, string word)
    {
        if (!ColourWord().IsMatch(text))
        {
            throw new RecipeSyntaxException($"'{word}' needs a colour such as #E0505B, not '{text}'");
        }

        return text.ToUpperInvariant();
    }

    /// <summary>
    /// The patterns use [0-9] because \d in .NET also matches digits of other scripts.
    /// </summary>
    [GeneratedRegex("^x([0-9]+)$")]
    private static partial Regex RepeatWord();

    [GeneratedRegex("^[0-9]{1,7}$")]
    private static partial Regex NumberWord();

    [GeneratedRegex("^([0-9]{1,2}):([0-9]{2})$")]
    private static partial Regex ClockWord();

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex ColourWord();

    [GeneratedRegex("^[a-z0-9][a-z0-9-]*$")]
    private static partial Regex DrawingName();
}
