using Tavrik.Core.UserData;

namespace Tavrik.Navigation;

/// <summary>The avatar rank arithmetic: the rank reached by a count of learnt words, and each rank's drawing.</summary>
public static class AvatarRank
{
    /// <summary>The last row whose limit is reached; 1 while not even the first is.</summary>
    public static int Reached(IReadOnlyList<LevelCondition> table, int learntWords)
    {
        var rank = 1;
        foreach (var row in table)
        {
            if (row.limit > learntWords)
            {
                break;
            }

            rank = row.level;
        }

        return rank;
    }

    /// <summary>The drawing of a rank: "avatar_" + f or m + the rank, the same for all three states.</summary>
    public static string IconOf(Profile.GenderType gender, int level) =>
        "avatar_" + (gender == Profile.GenderType.Female ? "f" : "m") + level.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Reached ranks show in colour; others greyed, and darker on the night page.</summary>
    public static PictureLook LookOf(int userLevel, int level, bool night) =>
        userLevel >= level ? PictureLook.Unlocked : night ? PictureLook.LockedNight : PictureLook.Locked;
}
