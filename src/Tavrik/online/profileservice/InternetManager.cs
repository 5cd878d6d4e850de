using Tavrik.Core.UserData;

namespace Tavrik.Online.ProfileService;

/// <summary>
/// The profile-service client. For now it gives only the answers that need no server: a top
/// list is empty while the device is offline, has no account, or no reply has been received.
/// </summary>
public sealed class InternetManager
{
    private static readonly RunScoped<InternetManager> Current = new(() => new InternetManager());

    public static InternetManager instance => Current.Value;

    /// <summary>Hands the lesson's top list to the callback, empty when none is available. Exams pass minus their level.</summary>
    public void UserTopList(Profile.SkillType skill, int lesson_id, Action<int, List<UserTop>> callback, int amount) =>
        callback(lesson_id, []);

    /// <summary>Drops the cached list of the skill and id; nothing is cached before the service has answered.</summary>
    public void ExpireUserTopList(Profile.SkillType skill, int lesson_id)
    {
    }
}
