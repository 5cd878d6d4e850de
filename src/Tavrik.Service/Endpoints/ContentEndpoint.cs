using System.Text.Json;

namespace Tavrik.Service.Endpoints;

/// <summary>
/// "/content/dictionary.php": the word list that the operator dropped as dictionary/&lt;lang&gt;.json,
/// when its "version" is newer than the one the game holds; an empty reply means up to date.
/// </summary>
public sealed class ContentEndpoint(string dataDirectory, ILogger<ContentEndpoint> log)
{
    public const string Path = "/content/dictionary.php";
    public const string FolderName = "dictionary";
    private const int LanguageCodeChars = 2;
    private const int MaxVersionChars = 32;

    public async Task<IResult> Handle(HttpContext context)
    {
        var form = await Forms.Read(context);
        var app = form is null ? null : Forms.Field(form, "app", Limits.MaxIdChars);
        var lang = form is null ? null : Forms.Field(form, "lang", LanguageCodeChars);
        var ver = form is null ? null : Forms.Field(form, "ver", MaxVersionChars);

        // The file name is built only from two lower-case letters, so no field can name a path.
        if (string.IsNullOrEmpty(app) || ver is null || lang is not { Length: LanguageCodeChars } || !lang.All(char.IsAsciiLetterLower))
        {
            return Results.BadRequest();
        }

        var file = new FileInfo(System.IO.Path.Combine(dataDirectory, FolderName, lang + ".json"));
        if (!file.Exists || file.Length > Limits.MaxDictionaryBytes)
        {
            return Results.Text("");
        }

        var text = await File.ReadAllTextAsync(file.FullName, context.RequestAborted);
        string? version;
        try
        {
            using var document = JsonDocument.Parse(text);
            version = document.RootElement.TryGetProperty("version", out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
        }
        catch (JsonException)
        {
            log.LogWarning("The word list {File} is not JSON; it is not served", file.Name);
            return Results.Text("");
        }

        return VersionText.Compare(version, ver) > 0 ? Results.Text(text, "application/json") : Results.Text("");
    }
}
