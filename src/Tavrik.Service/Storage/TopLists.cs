namespace Tavrik.Service.Storage;

/// <summary>Experience points per account, skill and lesson, and the ranked list of one lesson.</summary>
public sealed class TopLists(Database database)
{
    public void Add(string user, IEnumerable<(int Skill, int Lesson, long Exp)> records)
    {
        using var connection = database.Open();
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
    public List<(int Pos, string User, string Nick, long Exp)> Top(string user, int skill, int lesson)
    {
        const string Ranked = """
            SELECT pos, user, nick, exp FROM (
                SELECT RANK() OVER (ORDER BY e.exp DESC) AS pos, e.user AS user, a.nick AS nick, e.exp AS exp
                FROM experience e JOIN accounts a ON a.user = e.user
                WHERE e.skill = $s AND e.lesson = $l)
            WHERE pos <= $n OR user = $u
            ORDER BY pos, user
            """;
        using var connection = database.Open();
        using var command = Database.Command(connection, Ranked, ("$s", skill), ("$l", lesson), ("$n", Limits.TopListLength), ("$u", user));
        using var reader = command.ExecuteReader();
        var rows = new List<(int, string, string, long)>();
        while (reader.Read())
        {
            rows.Add((reader.GetInt32(0), reader.GetString(1), reader.GetString(2), reader.GetInt64(3)));
        }

        return rows;
    }
}
