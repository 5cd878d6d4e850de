namespace Tavrik.Service.Storage;

/// <summary>Experience points per account, skill and lesson, and the ranked list of one lesson.</summary>
public sealed class TopLists(Database database)
{
    public void Add(string user, IEnumerable<(int Skill, int Lesson, long Exp)> records)
    {
        using var connection = database.OpenForWriting();
        using var transaction = connection.BeginTransaction();
        foreach (var (skill, lesson, exp) in records)
        {
            using var command = Database.Command(connection,
                "INSERT INTO experience (user, skill, lesson, exp) VALUES ($u, $s, $l, $e) " +
                "ON CONFLICT (user, skill, lesson) DO UPDATE SET exp = exp + $e",
                ("$u", user), ("$s", skill), ("$l", lesson), ("$e", exp));
            command.Transaction = transaction;
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>The best accounts of a lesson, and the asking account's own row when it ranks lower.</summary>
    /// <remarks>
    /// A place is one more than the number of accounts with more points, so ties share it. Read
    /// through the (skill, lesson, exp) index, a list costs its top rows and one count, however
    /// many accounts played the lesson; ranking them all costs a busy lesson a second per request.
    /// </remarks>
    public List<(int Pos, string User, string Nick, long Exp)> Top(string user, int skill, int lesson)
    {
        const string LastPlace = "SELECT exp FROM experience WHERE skill = $s AND lesson = $l ORDER BY exp DESC LIMIT 1 OFFSET $k";
        const string Best = """
            SELECT e.user, a.nick, e.exp FROM experience e JOIN accounts a ON a.user = e.user
            WHERE e.skill = $s AND e.lesson = $l AND e.exp >= $t
            ORDER BY e.exp DESC, e.user
            """;
        const string Own = "SELECT e.exp, a.nick FROM experience e JOIN accounts a ON a.user = e.user WHERE e.user = $u AND e.skill = $s AND e.lesson = $l";
        const string Above = "SELECT COUNT(*) FROM experience WHERE skill = $s AND lesson = $l AND exp > $e";

        // One read snapshot for the three statements; a deferred transaction takes no write lock.
        using var connection = database.Open();
        using var transaction = connection.BeginTransaction(deferred: true);

        // The points of the last listed place: every row with at least as many ranks in the list.
        long threshold;
        using (var last = Database.Command(connection, LastPlace, ("$s", skill), ("$l", lesson), ("$k", Limits.TopListLength - 1)))
        {
            last.Transaction = transaction;
            threshold = last.ExecuteScalar() is long points ? points : long.MinValue;
        }

        var rows = new List<(int, string, string, long)>();
        using (var best = Database.Command(connection, Best, ("$s", skill), ("$l", lesson), ("$t", threshold)))
        {
            best.Transaction = transaction;
            using var reader = best.ExecuteReader();
            var place = 0;
            long? previous = null;
            while (reader.Read())
            {
                var exp = reader.GetInt64(2);
                if (exp != previous)
                {
                    place = rows.Count + 1;
                    previous = exp;
                }

                rows.Add((place, reader.GetString(0), reader.GetString(1), exp));
            }
        }

        if (rows.Exists(r => r.Item2 == user))
        {
            return rows;
        }

        using var own = Database.Command(connection, Own, ("$u", user), ("$s", skill), ("$l", lesson));
        own.Transaction = transaction;
        using var mine = own.ExecuteReader();
        if (mine.Read())
        {
            var exp = mine.GetInt64(0);
            using var above = Database.Command(connection, Above, ("$s", skill), ("$l", lesson), ("$e", exp));
            above.Transaction = transaction;
            rows.Add(((int)(long)above.ExecuteScalar()! + 1, user, mine.GetString(1), exp));
        }

        return rows;
    }
}
