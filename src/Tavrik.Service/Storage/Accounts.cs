/*
 * Keeps the account rows in SQLite and holds no state between calls. Apart from Nick, each method
 * opens its own connection and closes it on return, using OpenForWriting for changes and Open for
 * reads. The generated password is stored as a fast hash, while the recovery password, chosen by a
 * person, goes through the slow PasswordHash.
 */
using Microsoft.Data.Sqlite;
using Tavrik.Service.Security;

namespace Tavrik.Service.Storage;

/// <summary>Accounts: generated credentials, the synced profile values and the linked recovery e-mail.</summary>
public sealed class Accounts(Database database, TimeProvider clock)
{
    /// <summary>
    /// SQLite's primary result code for a broken constraint of any kind, not just a duplicate.
    /// Register draws again on it, so its insert must satisfy every other constraint or the loop
    /// would not end.
    /// </summary>
    private const int SqliteConstraint = 19;

    public (string User, string Pass) Register()
    {
        // Drawn once, outside the loop; a collision changes only the id. Only its hash is stored,
        // so the returned text is the one chance to hand it over.
        var pass = Tokens.NewSecret();
        using var connection = database.OpenForWriting();
        while (true)
        {
            var user = Tokens.NewUser();
            try
            {
                Database.Execute(connection, "INSERT INTO accounts (user, pass_hash, created) VALUES ($u, $h, $t)",
                    ("$u", user), ("$h", Tokens.HashSecret(pass)), ("$t", clock.GetUtcNow().ToUnixTimeSeconds()));
                return (user, pass);
            }
            catch (SqliteException e) when (e.SqliteErrorCode == SqliteConstraint)
            {
                // Another account drew the same id; draw again.
            }
        }
    }

    /// <summary>The account when the user and password are right, else null.</summary>
    public Account? Authenticate(string user, string pass)
    {
        // Empty or overlong input is refused before the database is opened; callers pass "" for an
        // absent field.
        if (user.Length is 0 or > Limits.MaxIdChars || pass.Length is 0 or > Limits.MaxIdChars)
        {
            return null;
        }

        using var connection = database.Open();
        using var command = Database.Command(connection,
            "SELECT pass_hash, nick, coin, energy, offline, stamp FROM accounts WHERE user = $u", ("$u", user));
        using var reader = command.ExecuteReader();
        // Read must succeed before the hash column is touched. An unknown user and a wrong
        // password both give null, so the caller cannot tell them apart.
        if (!reader.Read() || !Tokens.SecretMatches(pass, (byte[])reader[0]))
        {
            return null;
        }

        // The positions follow the SELECT list, where 0 is the hash; reorder both together.
        return new Account(user, reader.GetString(1), reader.GetInt32(2), reader.GetInt32(3), reader.GetInt32(4), reader.GetInt32(5));
    }

    /// <summary>
    /// Overwrites without comparing stamps, so the caller must pass the one to keep, as the profile
    /// sync does with its maximum. An unknown user changes no row and raises no error.
    /// </summary>
    public void StoreProfile(string user, string nick, int coin, int energy, int offline, int stamp)
    {
        using var connection = database.OpenForWriting();
        Database.Execute(connection,
            "UPDATE accounts SET nick = $n, coin = $c, energy = $e, offline = $o, stamp = $s WHERE user = $u",
            ("$n", nick), ("$c", coin), ("$e", energy), ("$o", offline), ("$s", stamp), ("$u", user));
    }

    /// <summary>Links the e-mail; false when another account holds it.</summary>
    public bool LinkEmail(string user, string email, string password)
    {
        // The slow hash is made before the connection is opened, so writing is not held up by it.
        var (hash, salt) = PasswordHash.Create(password);
        using var connection = database.OpenForWriting();
        try
        {
            Database.Execute(connection,
                "UPDATE accounts SET recover_email = $e, recover_hash = $h, recover_salt = $s WHERE user = $u",
                ("$e", email), ("$h", hash), ("$s", salt), ("$u", user));
            return true;
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteConstraint)
        {
            return false;
        }
    }

    /// <summary>
    /// The hash and salt go with the address. A NULL address equals nothing in SQL, so FindByEmail
    /// no longer finds the account.
    /// </summary>
    public void UnlinkEmail(string user)
    {
        using var connection = database.OpenForWriting();
        Database.Execute(connection,
            "UPDATE accounts SET recover_email = NULL, recover_hash = NULL, recover_salt = NULL WHERE user = $u", ("$u", user));
    }

    /// <summary>The owner of a linked e-mail, with whether the password is right; null user when none links it.</summary>
    public (string? User, bool PasswordRight) FindByEmail(string email, string password)
    {
        using var connection = database.Open();
        using var command = Database.Command(connection,
            "SELECT user, recover_hash, recover_salt FROM accounts WHERE recover_email = $e", ("$e", email));
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            return (null, false);
        }

        // The user is returned even when the password is wrong, so callers must check
        // PasswordRight before acting on it.
        return (reader.GetString(0), PasswordHash.Verify(password, (byte[])reader[1], (byte[])reader[2]));
    }

    /// <summary>
    /// Runs on the caller's connection and leaves it open. A missing row and a NULL nick both give
    /// "".
    /// </summary>
    public string Nick(SqliteConnection connection, string user)
    {
        using var command = Database.Command(connection, "SELECT nick FROM accounts WHERE user = $u", ("$u", user));
        return command.ExecuteScalar() as string ?? "";
    }

}
