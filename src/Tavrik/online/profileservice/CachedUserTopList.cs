using Tavrik.Core.UserData;

namespace Tavrik.Online.ProfileService;

/// <summary>A top list fetched lately, kept for ten minutes.</summary>
public sealed class CachedUserTopList
{
    public Profile.SkillType skill = Profile.SkillType.None;

    /// <summary>The lesson id, or minus the level for an exam.</summary>
    public int id;

    public DateTime expire;
    public List<UserTop> list = [];
}
