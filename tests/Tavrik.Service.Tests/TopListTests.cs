using Microsoft.Data.Sqlite;
using Tavrik.Service.Storage;

namespace Tavrik.Service.Tests;

/// <summary>Lesson top lists straight on the store: places with ties, and the asking account's own row.</summary>
public sealed class TopListTests : IDisposable
{
    private const int Skill = 1;
    private const int Lesson = 7;

    private readonly string folder = Directory.CreateTempSubdirectory("tavrik-tops-").FullName;
    private readonly Accounts accounts;
    private readonly TopLists tops;

    public TopListTests()
    {
        var database = new Database(folder);
        accounts = new Accounts(database, TimeProvider.System);
        tops = new TopLists(database);
    }

    /// <summary>Points of the accounts on the lesson, and the index of the one that asks (-1: one without points).</summary>
    public static TheoryData<long[], int> Lists => new()
    {
        // Places 9 to 12 share their points: all four are in the list, the lowest ones are not.
        { [900, 800, 700, 600, 500, 400, 300, 200, 100, 100, 100, 100, 50, 40], 0 },
        { [900, 800, 700, 600, 500, 400, 300, 200, 100, 100, 100, 100, 50, 40], 13 },
        { [900, 800, 700, 600, 500, 400, 300, 200, 150, 100, 100, 100, 50, 40], 12 },
        { [500, 500, 500], 2 },
        { [500, 400], -1 },
        { [], -1 },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void ThePlacesCountTheAccountsWithMorePointsAndTheAskerAlwaysSeesItsOwn(long[] points, int asker)
    {
        var users = points.Select(Player).ToList();
        var outsider = Player(0);
        var asking = asker < 0 ? outsider : users[asker];

        var list = tops.Top(asking, Skill, Lesson);

        var places = users.Select((u, i) => (User: u, Exp: points[i], Pos: 1 + points.Count(p => p > points[i]))).ToList();
        var expected = places.Where(p => p.Pos <= Limits.TopListLength || p.User == asking)
            .OrderBy(p => p.Pos).ThenBy(p => p.User, StringComparer.Ordinal)
            .Select(p => (p.Pos, p.User, "nick " + p.User, p.Exp));
        Assert.Equal(expected, list);
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A registered account with a nick and, above zero, points on the lesson (and on another, which must not count).</summary>
    private string Player(long exp)
    {
        var (user, _) = accounts.Register();
        accounts.StoreProfile(user, "nick " + user, 0, 0, 0, 0);
        if (exp > 0)
        {
            tops.Add(user, [(Skill, Lesson, exp), (Skill, Lesson + 1, exp * 10)]);
        }

        return user;
    }
}
