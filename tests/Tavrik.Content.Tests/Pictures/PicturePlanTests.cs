/*
 * Checks which recipe tables PicturePlan accepts. Each test writes rows through PictureFixture and
 * loads the plan; a faulty table must throw with the file, line and frame, and a valid one must
 * yield a recipe for each of the four frames.
 */
using Tavrik.Content.Core;

namespace Tavrik.Content.Tests.Pictures;

public sealed class PicturePlanTests
{
    /// <summary>
    /// These four are one valid row for each frame of the fixture's word table; a case swaps, drops
    /// or adds one to make its fault.
    /// </summary>
    private const string Apple = "apple\tnoto:apple";
    private const string Pear = "pear\tnoto:green-pear";
    private const string Two = "two\tnum 2";
    private const string Red = "red\tcolor #E0404B";

    public static TheoryData<string[], string> Faults => new()
    {
        { [Apple, Pear, Two], "recipes.tsv:4: no recipe for 'red'" },
        { [Apple, "pear\tnoto:apple", Two, Red], "recipes.tsv:3: 'pear': the recipe 'noto:apple' is used on line 2 too" },
        { [Apple, "pear\tnoto:plum", Two, Red], "recipes.tsv:3: 'pear': no drawing 'plum' in noto" },
        { [Apple, "pear\tfancy:pear", Two, Red], "recipes.tsv:3: 'pear': no icon set 'fancy'" },
        { [Apple, "pear\tsvg:pear", Two, Red], "recipes.tsv:3: 'pear': no readable drawing content/pictures/svg/pear.svg" },
        { [Apple, "pear\t", Two, Red], "recipes.tsv:3: 'pear': the recipe is empty" },
        { [Apple, Pear, Two, Red, "apple\tnoto:stray"], "recipes.tsv:6: 'apple' has a recipe already on line 2" },
        { [Apple, Pear, Two, Red, "plum\tnoto:pear"], "recipes.tsv:6: 'plum' is not a frame of" },
        { [Apple, Pear, "two\tnum 2 +", Red], "recipes.tsv:4: 'two': a drawing is missing" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void StopsAtTheFaultyRow(string[] rows, string message)
    {
        using var fixture = new PictureFixture();
        fixture.WriteRecipes(rows);

        var error = Assert.Throws<ContentException>(fixture.Load);

        Assert.StartsWith("content/pictures/" + message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheNewLookMayRepeatTheUsualRecipe()
    {
        using var fixture = new PictureFixture();
        // The third cell repeats the second in the same row. Between two rows the same recipe
        // would be a fault, as in the cases above.
        fixture.WriteRecipes("apple\tnoto:apple\tnoto:apple", Pear, Two, Red);

        var plan = fixture.Load();

        Assert.Equal(4, plan.Recipes.Count);
        Assert.NotNull(plan.Recipes["apple"].NewPicture);
    }
}
