/*
 * Reports on a saved profile by walking its JSON directly, without loading it into the game's
 * Profile object. Run finds the file, decrypts it if needed and prints the start flag and the
 * played lessons, with SkillName turning each stored skill into a label. A missing or unreadable
 * file gives a message on the error writer and code 1; a profile without played lessons still
 * returns 0.
 */
using System.Text.Json;
using Tavrik.Core.UserData;

namespace Tavrik.Workbench.Saves;

/// <summary>
/// Reads a data folder's saved profile with the game's own cipher and prints what was played:
/// one line per lesson with a result, "skill lesson id: played count, progress percent".
/// </summary>
internal static class ProfileReport
{
    public static int Run(string dataDirectory, TextWriter output, TextWriter errors)
    {
        var path = Path.Combine(dataDirectory, ProfileSaveFile.FileName);
        if (!File.Exists(path))
        {
            errors.WriteLine($"profile: no saved profile in {dataDirectory}");
            return 1;
        }

        string json;
        try
        {
            var text = File.ReadAllText(path);
            // Text that starts with a brace after optional white space is taken as plain JSON;
            // anything else goes through the cipher.
            json = text.TrimStart().StartsWith('{') ? text : SaveManager.DecryptString(text);
        }
        catch (Exception e) when (e is IOException or FormatException or System.Security.Cryptography.CryptographicException)
        {
            errors.WriteLine($"profile: {path} cannot be read: {e.Message}");
            return 1;
        }

        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        // Only a flag that is present and true prints "pending"; a profile without the flag prints
        // "done".
        output.WriteLine($"first start: {(root.TryGetProperty("isFirstTimeStart", out var first) && first.GetBoolean() ? "pending" : "done")}");
        if (root.TryGetProperty("lessonProgress", out var skills) && skills.ValueKind == JsonValueKind.Array)
        {
            foreach (var skill in skills.EnumerateArray())
            {
                var name = SkillName(skill.GetProperty("skill"));
                foreach (var lesson in skill.GetProperty("lessonList").EnumerateArray())
                {
                    var count = lesson.GetProperty("count").GetInt32();
                    if (count > 0)
                    {
                        output.WriteLine($"{name} lesson {lesson.GetProperty("id").GetInt32()}: played {count}, progress {lesson.GetProperty("progress").GetInt32()}");
                    }
                }
            }
        }

        return 0;
    }

    /// <summary>
    /// The skill may be stored as a number or as text. A defined number prints its enum name, an
    /// undefined one its digits, and text prints as it stands, each in lower case.
    /// </summary>
    private static string SkillName(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && Enum.IsDefined(typeof(Profile.SkillType), value.GetInt32())
            ? ((Profile.SkillType)value.GetInt32()).ToString().ToLowerInvariant()
            : value.ToString().ToLowerInvariant();
}
