/*
 * Reads and writes cloud saves across two tables: saves holds one head row per account and course,
 * save_files one sealed blob per file name. Callers look up a head with Find or FindByDevice and
 * later pass it to Store as the state they expect, which makes Store an optimistic
 * check-and-replace. ReadFile opens a single blob, using the same place string that Store sealed
 * it with.
 */
using Tavrik.Service.Security;

namespace Tavrik.Service.Storage;

/// <summary>Cloud saves: per account and course the three files, sealed at rest, and their head row.</summary>
public sealed class Saves(Database database, AtRest atRest)
{
    public SaveRecord? Find(string user, string course)
    {
        using var connection = database.Open();
        using var command = Database.Command(connection,
            "SELECT device_id, stamp, download_key FROM saves WHERE user = $u AND course = $c", ("$u", user), ("$c", course));
        using var reader = command.ExecuteReader();
        return reader.Read() ? new SaveRecord(user, reader.GetString(0), reader.GetInt32(1), reader.GetString(2)) : null;
    }

    /// <summary>The newest save that this device wrote for the course.</summary>
    public SaveRecord? FindByDevice(string deviceId, string course)
    {
        // One device may have written the course for several accounts, so the highest stamp
        // decides; the saves_by_device index narrows the search.
        using var connection = database.Open();
        using var command = Database.Command(connection,
            "SELECT user, stamp, download_key FROM saves WHERE device_id = $d AND course = $c ORDER BY stamp DESC LIMIT 1",
            ("$d", deviceId), ("$c", course));
        using var reader = command.ExecuteReader();
        return reader.Read() ? new SaveRecord(reader.GetString(0), deviceId, reader.GetInt32(1), reader.GetString(2)) : null;
    }

    /// <summary>
    /// Stores the files and the new head in one transaction, unless the head changed since
    /// <paramref name="expected"/> was read (another save won the race); true when stored.
    /// </summary>
    public bool Store(SaveRecord? expected, SaveRecord next, string course, IReadOnlyList<(string Name, byte[] Gzip)> files)
    {
        // The write turn and the transaction span both the stamp check and the writes, so no other
        // save can slip in between them.
        using var connection = database.OpenForWriting();
        using var transaction = connection.BeginTransaction();
        using (var check = Database.Command(connection, "SELECT stamp FROM saves WHERE user = $u AND course = $c", ("$u", next.User), ("$c", course)))
        {
            check.Transaction = transaction;
            var current = check.ExecuteScalar();
            var currentStamp = current is null ? (long?)null : Convert.ToInt64(current, System.Globalization.CultureInfo.InvariantCulture);
            // Both sides are nullable, so null equals null: with expected null the save goes in
            // only if no head exists. Expected stamp 5 matches a stored 5, while a stored 6 or a
            // missing row returns false, and disposing the transaction leaves the tables
            // untouched. Only stamps are compared, not device or key.
            if (currentStamp != expected?.Stamp)
            {
                return false;
            }
        }

        Run(connection, transaction,
            "INSERT INTO saves (user, course, device_id, stamp, download_key) VALUES ($u, $c, $d, $s, $k) " +
            "ON CONFLICT (user, course) DO UPDATE SET device_id = $d, stamp = $s, download_key = $k",
            ("$u", next.User), ("$c", course), ("$d", next.DeviceId), ("$s", next.Stamp), ("$k", next.DownloadKey));
        // Files are replaced by name; a stored file whose name is not in the list keeps its
        // earlier bytes.
        foreach (var (name, gzip) in files)
        {
            Run(connection, transaction,
                "INSERT INTO save_files (user, course, name, data) VALUES ($u, $c, $n, $b) " +
                "ON CONFLICT (user, course, name) DO UPDATE SET data = $b",
                ("$u", next.User), ("$c", course), ("$n", name), ("$b", atRest.Seal(gzip, Place(next.User, course, name))));
        }

        transaction.Commit();
        return true;
    }

    /// <summary>The gzip bytes of one stored file, or null.</summary>
    public byte[]? ReadFile(string user, string course, string name)
    {
        using var connection = database.Open();
        using var command = Database.Command(connection,
            "SELECT data FROM save_files WHERE user = $u AND course = $c AND name = $n", ("$u", user), ("$c", course), ("$n", name));
        // A missing row yields null from ExecuteScalar, which fails the type test and so never
        // reaches Open.
        return command.ExecuteScalar() is byte[] blob ? atRest.Open(blob, Place(user, course, name)) : null;
    }

    /// <summary>
    /// Store and ReadFile must build the identical string for a file, so a change of format here
    /// affects blobs already stored.
    /// </summary>
    private static string Place(string user, string course, string name) => $"save\n{user}\n{course}\n{name}";

    /// <summary>
    /// Ties each statement to the caller's transaction, so head and files are committed together or
    /// not at all.
    /// </summary>
    private static void Run(Microsoft.Data.Sqlite.SqliteConnection connection, Microsoft.Data.Sqlite.SqliteTransaction transaction, string sql, params (string, object?)[] parameters)
    {
        using var command = Database.Command(connection, sql, parameters);
        command.Transaction = transaction;
        command.ExecuteNonQuery();
    }
}
