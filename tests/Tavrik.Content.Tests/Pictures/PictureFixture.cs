/*
 * Lays out what the picture tests need in a temporary tree: an English word table, an icon set and
 * the numeral font. A test creates it, writes recipes with WriteRecipes, loads a plan with Load
 * and disposes it, which disposes the tree.
 */
using Tavrik.Content.Core;
using Tavrik.Content.Pictures;

namespace Tavrik.Content.Tests.Pictures;

/// <summary>A small course with a made-up icon set, and the real numeral font copied in.</summary>
internal sealed class PictureFixture : IDisposable
{
    /// <summary>
    /// The stray icon has a black square far outside its 128 by 128 box, to show whether drawings
    /// are clipped, and green-pear is another name for pear.
    /// </summary>
    private const string Icons = """
        {
          "prefix": "noto", "width": 128, "height": 128,
          "icons": {
            "apple": { "body": "<circle cx=\"64\" cy=\"64\" r=\"50\" fill=\"#E0404B\"/>" },
            "pear": { "body": "<rect x=\"30\" y=\"20\" width=\"68\" height=\"90\" fill=\"#7BC043\"/>" },
            "stray": { "body": "<rect x=\"-300\" y=\"300\" width=\"90\" height=\"90\" fill=\"#000\"/><circle cx=\"64\" cy=\"64\" r=\"40\" fill=\"#5B8DEF\"/>" }
          },
          "aliases": { "green-pear": { "parent": "pear" } }
        }
        """;

    /// <summary>
    /// Four frames in two lessons: apple, pear and two in lesson 1, red in lesson 2. The recipes
    /// are checked against these frames.
    /// </summary>
    private const string Words = """
        id	name	pos	article	gender	frame	trn_gb	trn_us
        1_1	apple	n	an		apple
        1_2	pear	n	a		pear
        1_3	two	num			two
        2_1	red	adj			red
        """;

    public PictureFixture()
    {
        Tree.Write("content/course/en/words.tsv", Words);
        Tree.Write("node_modules/@iconify-json/noto/icons.json", Icons);
        // The font comes from the repository's own node_modules; without the packages installed
        // the copy below throws.
        var repository = RepositoryRoot.Find(AppContext.BaseDirectory)
            ?? throw new InvalidOperationException("the tests run inside the repository");
        var font = Tree.Full(Path.Combine("node_modules", PictureStep.NumeralFont));
        Directory.CreateDirectory(Path.GetDirectoryName(font)!);
        File.Copy(Path.Combine(repository, "node_modules", PictureStep.NumeralFont), font);
    }

    /// <summary>
    /// Initialised before the constructor body runs, which already writes into it.
    /// </summary>
    public TempTree Tree { get; } = new();

    public string NodeModules => Tree.Full("node_modules");

    public string Data => Tree.Full("data");

    public void WriteRecipes(params string[] rows) =>
        Tree.Write(PicturePlan.RecipeFile, "frame\trecipe\tnew\n" + string.Join('\n', rows) + "\n");

    public PicturePlan Load() => PicturePlan.Load(Tree.Root, NodeModules);

    public void Dispose() => Tree.Dispose();
}
