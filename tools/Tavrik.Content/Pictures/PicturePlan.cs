/*
 * Joins the course words with their recipes and checks them before anything is drawn. Load reads
 * both tables and passes them to FromTables, which parses each recipe, looks up its drawings and
 * stops at the first error. The constructor is private, so a finished plan has a recipe for each
 * of its words. Hash and PictureFor rely on that: they choose between a word's usual and new
 * picture without checking again.
 */
using System.Security.Cryptography;
using System.Text;
using Tavrik.Content.Core;

namespace Tavrik.Content.Pictures;

/// <summary>
/// The checked recipe of every course word. Loading fails, naming the file and line, on a
/// word without a recipe, a recipe for no word, a repeated recipe, or an unknown drawing.
/// </summary>
public sealed class PicturePlan
{
    public const string RecipeFile = "content/pictures/recipes.tsv";
    public const string WordFile = "content/course/en/words.tsv";

    private PicturePlan(IReadOnlyList<CourseWord> words, IReadOnlyDictionary<string, RecipeRow> recipes, DrawingSource drawings)
    {
        Words = words;
        Recipes = recipes;
        Drawings = drawings;
    }

    public IReadOnlyList<CourseWord> Words { get; }

    /// <summary>
    /// Keyed by frame, compared ordinally. FromTables makes sure that the frame of each word in
    /// Words is present, so indexing with it cannot miss.
    /// </summary>
    public IReadOnlyDictionary<string, RecipeRow> Recipes { get; }

    public DrawingSource Drawings { get; }

    public IEnumerable<int> Lessons => Words.Select(w => w.Lesson).Distinct().Order();

    /// <summary>
    /// Keeps the order of the word table, which Hash depends on.
    /// </summary>
    public IEnumerable<CourseWord> WordsOf(int lesson) => Words.Where(w => w.Lesson == lesson);

    public static PicturePlan Load(string root, string nodeModules)
    {
        var words = ReadWords(TsvTable.Load(Path.Combine(root, WordFile), WordFile, "id", "frame", "name"));
        var recipes = TsvTable.Load(Path.Combine(root, RecipeFile), RecipeFile, "frame", "recipe");
        var drawings = new DrawingSource(new IconLibrary(nodeModules), Path.Combine(root, "content", "pictures", "svg"));
        return FromTables(words, recipes, drawings);
    }

    public static PicturePlan FromTables(IReadOnlyList<CourseWord> words, TsvTable recipes, DrawingSource drawings)
    {
        var rows = new Dictionary<string, RecipeRow>(StringComparer.Ordinal);
        // The usual and the new recipes are tracked apart. A recipe may thus appear once in each
        // column, even in the same row, but not twice in one column.
        var seen = new Dictionary<string, int>(StringComparer.Ordinal);
        var seenNew = new Dictionary<string, int>(StringComparer.Ordinal);
        var known = words.Select(w => w.Frame).ToHashSet(StringComparer.Ordinal);
        foreach (var row in recipes.Rows)
        {
            var frame = row["frame"];
            if (frame.Length == 0)
            {
                throw row.Error("the row has no frame");
            }

            if (!known.Contains(frame))
            {
                throw row.Error($"'{frame}' is not a frame of {WordFile}");
            }

            if (rows.TryGetValue(frame, out var earlier))
            {
                throw row.Error($"'{frame}' has a recipe already on line {earlier.Line}");
            }

            var picture = Parse(row, frame, row["recipe"], drawings, seen);
            var newText = row["new"];
            // An empty cell means the word has no new picture; null is what makes PictureFor fall
            // back to the usual one.
            var newPicture = newText.Length == 0 ? null : Parse(row, frame, newText, drawings, seenNew);
            rows[frame] = new RecipeRow(frame, RecipeParser.Normalise(row["recipe"]), RecipeParser.Normalise(newText), row.Line, picture, newPicture);
        }

        foreach (var word in words.Where(w => !rows.ContainsKey(w.Frame)))
        {
            throw ContentException.At(recipes.DisplayName, recipes.Rows.Count == 0 ? 1 : recipes.Rows[^1].Line,
                $"no recipe for '{word.Frame}' ({word.Name}, lesson {word.Lesson}, {WordFile} line {word.Line})");
        }

        return new PicturePlan(words, rows, drawings);
    }

    private static PictureNode Parse(TsvRow row, string frame, string text, DrawingSource drawings, Dictionary<string, int> seen)
    {
        PictureNode picture;
        try
        {
            picture = RecipeParser.Parse(text);
        }
        catch (RecipeSyntaxException e)
        {
            // Turns a syntax error into a row error, so that the message carries the place in the
            // table and the frame.
            throw row.Error($"'{frame}': {e.Message}");
        }

        var leaves = picture.Leaves().ToList();
        if (!leaves.Any(l => l is IconNode or OwnSvgNode or NumberNode or ColorNode or ClockNode))
        {
            throw row.Error($"'{frame}': the recipe has no drawing");
        }

        // Only these two kinds refer to markup kept elsewhere. Looking them up here means a wrong
        // name is reported with its row, and later calls to Get find the drawing already cached.
        foreach (var leaf in leaves.Where(l => l is IconNode or OwnSvgNode))
        {
            if (drawings.Find(leaf, out var problem) is null)
            {
                throw row.Error($"'{frame}': {problem}");
            }
        }

        // Duplicates are compared in normalised form, so two spellings that normalise to the same
        // text count as one recipe.
        var normal = RecipeParser.Normalise(text);
        if (seen.TryGetValue(normal, out var line))
        {
            throw row.Error($"'{frame}': the recipe '{normal}' is used on line {line} too; each word needs a picture of its own");
        }

        seen[normal] = row.Line;
        return picture;
    }

    public static IReadOnlyList<CourseWord> ReadWords(TsvTable table)
    {
        var words = new List<CourseWord>();
        foreach (var row in table.Rows)
        {
            var id = row["id"];
            var cut = id.IndexOf('_');
            // For "12_3" the cut is 2 and the lesson 12. An id without an underscore gives -1 and
            // "_3" gives 0, and both are refused. The part after the underscore is not checked.
            if (cut <= 0 || !int.TryParse(id[..cut], out var lesson))
            {
                throw row.Error($"'{id}' is not an id of the form <lesson>_<n>");
            }

            words.Add(new CourseWord(row["frame"], lesson, row["name"], row.Line));
        }

        return words;
    }

    /// <summary>
    /// A hash over everything one bundle is made from: the renderer version, the look, and
    /// each word's recipe with the markup of its drawings.
    /// </summary>
    public string Hash(int lesson, CardStyle style, int rendererVersion)
    {
        // A change in the drawing code shows in none of the other inputs, so it alters the hash
        // only if the caller passes a new rendererVersion. The style is included because a Disc
        // bundle can consist of the same recipes as the standard one.
        var text = new StringBuilder().Append(rendererVersion).Append('\n').Append(style).Append('\n');
        foreach (var word in WordsOf(lesson))
        {
            var row = Recipes[word.Frame];
            var picture = PictureFor(row, style);
            // The condition has to match the one in PictureFor, so that the recipe text hashed
            // here belongs to the picture whose leaves follow. The word's English name is left
            // out, so changing it alone keeps the hash.
            text.Append(word.Frame).Append('\t').Append(style == CardStyle.Disc && row.NewPicture is not null ? row.NewRecipe : row.Recipe).Append('\n');
            foreach (var leaf in picture.Leaves().Where(l => l is IconNode or OwnSvgNode))
            {
                var icon = Drawings.Get(leaf);
                // Box and markup go in because an edited SVG or an updated icon package changes
                // the card while the recipe stays the same. Numbers, colours and clocks are
                // covered by the recipe text.
                text.Append(icon.Left).Append(' ').Append(icon.Top).Append(' ').Append(icon.Width).Append(' ').Append(icon.Height).Append(' ').Append(icon.Body).Append('\n');
            }
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    public static PictureNode PictureFor(RecipeRow row, CardStyle style) =>
        style == CardStyle.Disc && row.NewPicture is not null ? row.NewPicture : row.Picture;
}
