using System.Text.Json;
using System.Text.Json.Nodes;
using Tavrik.Core.UserData;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// The part of the profile that a restart must bring back unchanged: the wallet, the progress
/// and the settings. Times that a start moves on (energy refills, gates) are left out.
/// </summary>
public static class ProfilePrint
{
    private static readonly string[] Kept =
    [
        "coin", "userLevel", "lessonProgress", "wordProgress", "examFailStats", "activeLevelList", "ignoreWord",
        "expPoints", "tutorialData", "trueFalseBestResult", "nick", "language", "keyboard", "wordArticle",
        "isNightMode", "isUpppercase", "gender", "transcripton", "speaker",
    ];

    public static JsonObject Of(Profile profile)
    {
        var all = JsonSerializer.SerializeToNode(profile.SaveDataTo(), UserDataJson.Compact)!.AsObject();
        var kept = new JsonObject { ["course"] = profile.course.ToString() };
        foreach (var key in Kept)
        {
            kept[key] = all[key]?.DeepClone();
        }

        return kept;
    }

    /// <summary>The first field that differs, or null when both prints match.</summary>
    public static string? Difference(JsonObject before, JsonObject after)
    {
        foreach (var (key, value) in before)
        {
            if (!JsonNode.DeepEquals(value, after[key]))
            {
                return $"{key}: {Clip(value)} became {Clip(after[key])}";
            }
        }

        return null;
    }

    private static string Clip(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "null";
        return text.Length <= 160 ? text : text[..160] + "...";
    }
}
