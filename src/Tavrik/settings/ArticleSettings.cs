/*
 * Ties the choice of article display to wordArticle in the profile, and gives each value its text
 * key and icon.
 */
using Tavrik.Core.UserData;

namespace Tavrik.Settings;

/// <summary>Whether course words show with their article.</summary>
public sealed class ArticleSettings() : EnumSettings<ArticleSettings, Profile.ArticleType>("SETTINGS_ARTICLES")
{
    public const string withArticleIconSprite = "settings_article_with";
    public const string trimArticleIconSprite = "settings_article_trim";

    /// <summary>
    /// Reads and writes the profile directly, with no copy here.
    /// </summary>
    protected override Profile.ArticleType Stored
    {
        get => Profile.instance.wordArticle;
        set => Profile.instance.wordArticle = value;
    }

    public override string ToKeyName(Profile.ArticleType value) => value switch
    {
        Profile.ArticleType.WithArticle => "SETTINGS_WITHARTICLE_EN",
        Profile.ArticleType.TrimArticle => "SETTINGS_TRIMARTICLE",
        _ => "",
    };

    /// <summary>
    /// Any value but TrimArticle gets the with-article icon, even one for which ToKeyName gives an
    /// empty key.
    /// </summary>
    public override string ToSprite(Profile.ArticleType value) =>
        value == Profile.ArticleType.TrimArticle ? trimArticleIconSprite : withArticleIconSprite;
}
