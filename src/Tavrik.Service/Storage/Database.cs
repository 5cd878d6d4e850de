/*
 * Sets up the SQLite file and hands out connections to it for the storage classes. The constructor
 * fixes the connection string and creates missing tables, so a constructed instance is ready for
 * queries. Readers call Open; changes go through OpenForWriting, which takes the single slot of a
 * semaphore shared by the whole instance and gives it back when the returned connection is
 * disposed. The static helpers build and run parameterised commands on either kind of connection.
 */
using Microsoft.Data.Sqlite;

namespace Tavrik.Service.Storage;

/// <summary>The service's one SQLite file. Every statement takes parameters; nothing is pasted into SQL.</summary>
public sealed class Database
{
    public const string FileName = "tavrik.db";

    /// <summary>
    /// Runs at each construction, so every statement must tolerate a file that already has its
    /// tables. IF NOT EXISTS leaves an existing table as it is: a column added here appears in new
    /// files but not in old ones.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS accounts (
            user TEXT PRIMARY KEY,
            pass_hash BLOB NOT NULL,
            nick TEXT NOT NULL DEFAULT '',
            coin INTEGER NOT NULL DEFAULT 0,
            energy INTEGER NOT NULL DEFAULT 0,
            offline INTEGER NOT NULL DEFAULT 0,
            stamp INTEGER NOT NULL DEFAULT 0,
            recover_email TEXT UNIQUE,
            recover_hash BLOB,
            recover_salt BLOB,
            created INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS saves (
            user TEXT NOT NULL,
            course TEXT NOT NULL,
            device_id TEXT NOT NULL,
            stamp INTEGER NOT NULL,
            download_key TEXT NOT NULL,
            PRIMARY KEY (user, course));
        CREATE INDEX IF NOT EXISTS saves_by_device ON saves (device_id, course);
        CREATE TABLE IF NOT EXISTS save_files (
            user TEXT NOT NULL,
            course TEXT NOT NULL,
            name TEXT NOT NULL,
            data BLOB NOT NULL,
            PRIMARY KEY (user, course, name));
        CREATE TABLE IF NOT EXISTS exports (
            pin_hash BLOB PRIMARY KEY,
            user TEXT NOT NULL,
            data BLOB NOT NULL,
            expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS experience (
            user TEXT NOT NULL,
            skill INTEGER NOT NULL,
            lesson INTEGER NOT NULL,
            exp INTEGER NOT NULL,
            PRIMARY KEY (user, skill, lesson));
        CREATE INDEX IF NOT EXISTS experience_rank ON experience (skill, lesson, exp DESC);
        CREATE TABLE IF NOT EXISTS feedback (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            received INTEGER NOT NULL,
            subject TEXT NOT NULL,
            message TEXT NOT NULL);
        """;

    private readonly string connectionString;

    /// <summary>One writer at a time, queued here rather than in SQLite, whose busy retries sleep 150 ms each.</summary>
    private readonly SemaphoreSlim writeTurn = new(1, 1);

    /// <summary>
    /// The directory must already exist, since SQLite creates the file but not its folder.
    /// </summary>
    public Database(string dataDirectory)
    {
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataDirectory, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            DefaultTimeout = 30,
        }.ToString();
        using var connection = Open();
        Execute(connection, Schema);
    }

    /// <summary>A connection for reading; readers never wait for the writer.</summary>
    public SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }

    /// <summary>A connection for a change: it waits for the write turn and holds it until it is disposed.</summary>
    public SqliteConnection OpenForWriting()
    {
        // The semaphore is not re-entrant: code that asks for a second writing connection while it
        // still holds one waits for itself forever. Dispose the first before calling again.
        writeTurn.Wait();
        var connection = new WriterConnection(connectionString, writeTurn);
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            // A failed open must still give the turn back, which disposing does; otherwise every
            // later writer would block.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Returns the number of rows changed, which Exports.Store uses to tell an insert from an
    /// ignored duplicate.
    /// </summary>
    public static int Execute(SqliteConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, sql, parameters);
        return command.ExecuteNonQuery();
    }

    public static SqliteCommand Command(SqliteConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            // A null becomes DBNull because the provider rejects a parameter whose value is a
            // plain null.
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }

        return command;
    }

    private sealed class WriterConnection(string connectionString, SemaphoreSlim turn) : SqliteConnection(connectionString)
    {
        /// <summary>
        /// Stays 0 until the turn is given back, then 1, so a repeated Dispose cannot release twice
        /// and push the semaphore past its maximum of one.
        /// </summary>
        private int released;

        protected override void Dispose(bool disposing)
        {
            // The connection closes first, which rolls back an unfinished transaction, and only
            // then may the next writer start.
            base.Dispose(disposing);
            if (Interlocked.Exchange(ref released, 1) == 0)
            {
                turn.Release();
            }
        }
    }
}
