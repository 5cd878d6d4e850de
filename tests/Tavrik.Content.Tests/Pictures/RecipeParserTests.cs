/*
 * Checks the recipe language that describes a picture. Valid recipes are parsed and the node tree
 * is turned into a short text by Describe, which is compared with the expected shape; faulty ones
 * must throw an error containing a telling word. The last test covers Normalise, which gives
 * recipes that differ in spacing the same form.
 */
using Tavrik.Content.Pictures;

namespace Tavrik.Content.Tests.Pictures;

public sealed class RecipeParserTests
{
    /// <summary>
    /// The badge sign binds tighter than + and &gt;, so in a + b &amp; c &gt; d the badge joins b
    /// and c and the row has three items. Modifiers wrap what follows them, the first outermost: x3
    /// tiny becomes Repeat3(Tiny(...)). A tint colour is put in upper case.
    /// </summary>
    public static TheoryData<string, string> Shapes => new()
    {
        { "noto:red-apple", "IconNode" },
        { "  noto:woman   +  noto:baby ", "RowNode(IconNode Beside IconNode)" },
        { "noto:house > noto:door", "RowNode(IconNode Arrow IconNode)" },
        { "glow noto:dog | small noto:dog", "ContrastNode(Glow(IconNode), Small(IconNode))" },
        { "noto:house & noto:bed", "BadgeNode(IconNode, IconNode)" },
        { "noto:a + noto:b & noto:c > noto:d", "RowNode(IconNode Beside BadgeNode(IconNode, IconNode) Arrow IconNode)" },
        { "tint #7b61e0 game-icons:anvil", "Tint#7B61E0(IconNode)" },
        { "x3 tiny noto:coin", "Repeat3(Tiny(IconNode))" },
        { "num 1000", "NumberNode" },
        { "color #E0505B", "ColorNode" },
        { "clock 3:30", "ClockNode" },
        { "cross svg:cube", "Cross(OwnSvgNode)" },
    };

    /// <summary>
    /// The second text is a fragment of the message, so the wording around it is free to change. An
    /// empty recipe and a dangling + are faults of their own, and a row may hold many drawings
    /// while a contrast takes two sides and a drawing one badge.
    /// </summary>
    public static TheoryData<string, string> Mistakes => new()
    {
        { "", "empty" },
        { "noto:a | noto:b | noto:c", "two sides" },
        { "noto:a + ", "missing" },
        { "glow", "missing" },
        { "noto:a noto:b", "follows a drawing" },
        { "num seven", "whole number" },
        { "color red", "colour" },
        { "tint noto:a", "colour" },
        { "clock 25:00", "time of day" },
        { "x9 noto:a", "repeat" },
        { "apple", "neither a modifier" },
        { "noto:Red_Apple", "not a drawing name" },
        { "noto:a & noto:b & noto:c", "one badge" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ReadsTheLayout(string recipe, string shape) =>
        Assert.Equal(shape, Describe(RecipeParser.Parse(recipe)));

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void NamesTheMistake(string recipe, string words)
    {
        var error = Assert.Throws<RecipeSyntaxException>(() => RecipeParser.Parse(recipe));
        Assert.Contains(words, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void SpacingDoesNotMakeARecipeNew() =>
        Assert.Equal(RecipeParser.Normalise("noto:a + noto:b"), RecipeParser.Normalise(" noto:a\t+   noto:b "));

    /// <summary>
    /// A row has one joint fewer than it has items, so the last item is printed without one. A
    /// modifier with no argument adds just its name, as in Glow. Leaf nodes give their type alone,
    /// without their number, colour or time.
    /// </summary>
    private static string Describe(PictureNode node) => node switch
    {
        RowNode r => $"RowNode({string.Join(" ", r.Items.Select((item, i) => i < r.Joints.Count ? $"{Describe(item)} {r.Joints[i]}" : Describe(item)))})",
        ContrastNode c => $"ContrastNode({Describe(c.Left)}, {Describe(c.Right)})",
        BadgeNode b => $"BadgeNode({Describe(b.Main)}, {Describe(b.Badge)})",
        ModifiedNode m => $"{m.Modifier}{m.Argument}({Describe(m.Inner)})",
        _ => node.GetType().Name,
    };
}
