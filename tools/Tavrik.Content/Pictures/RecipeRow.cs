namespace Tavrik.Content.Pictures;

/// <summary>One word's picture: its recipe, the optional recipe of the "new" look, and where it was written.</summary>
public sealed record RecipeRow(string Frame, string Recipe, string NewRecipe, int Line, PictureNode Picture, PictureNode? NewPicture);
