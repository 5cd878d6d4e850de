/*
 * Keeps exported profiles in the exports table, keyed by the hash of a PIN that only Store's
 * caller receives in plain form. Store clears expired rows and inserts a sealed one; Take hashes
 * the given PIN again to find, delete and open it. Both run on the writing connection, so they
 * never interleave within one Database.
 */
using System.Text;
using Tavrik.Service.Security;

namespace Tavrik.Service.Storage;

/// <summary>Exported profiles under a PIN: sealed at rest, kept for a day, handed out once.</summary>
public sealed class Exports(Database database, AtRest atRest, TimeProvider clock)
{
    public string Store(string user, string envelopeJson)
    {
        using var connection = database.OpenForWriting();
        var now = clock.GetUtcNow();
        Database.Execute(connection, "DELETE FROM exports WHERE expires < $t", ("$t", now.ToUnixTimeSeconds()));
        // INSERT OR IGNORE reports 0 rows when the PIN's hash is already taken, so the loop draws
        // another PIN rather than replacing someone's export.
        while (true)
        {
            var pin = Tokens.NewPin();
            var hash = Tokens.HashSecret(pin);
            var inserted = Database.Execute(connection,
                "INSERT OR IGNORE INTO exports (pin_hash, user, data, expires) VALUES ($p, $u, $d, $e)",
                ("$p", hash), ("$u", user), ("$d", atRest.Seal(Encoding.UTF8.GetBytes(envelopeJson), Place(hash))),
                ("$e", (now + Limits.PinLifetime).ToUnixTimeSeconds()));
            if (inserted == 1)
            {
                return pin;
            }
        }
    }

    /// <summary>The envelope stored under the PIN, removed as it is taken; null for a wrong or expired PIN.</summary>
    public string? Take(string pin)
    {
        var hash = Tokens.HashSecret(pin);
        using var connection = database.OpenForWriting();
        using var transaction = connection.BeginTransaction();
        using var select = Database.Command(connection, "SELECT data, expires FROM exports WHERE pin_hash = $p", ("$p", hash));
        select.Transaction = transaction;
        byte[]? blob = null;
        long expires = 0;
        using (var reader = select.ExecuteReader())
        {
            if (reader.Read())
            {
                blob = (byte[])reader[0];
                expires = reader.GetInt64(1);
            }
        }

        if (blob is null)
        {
            return null;
        }

        using var delete = Database.Command(connection, "DELETE FROM exports WHERE pin_hash = $p", ("$p", hash));
        delete.Transaction = transaction;
        delete.ExecuteNonQuery();
        // The removal is committed before expiry and sealing are checked, so a row that turns out
        // expired or cannot be opened is gone as well.
        transaction.Commit();
        // The expiry second itself still counts: with expires 1000, a call at 1000 succeeds and
        // one at 1001 gets null.
        if (expires < clock.GetUtcNow().ToUnixTimeSeconds() || atRest.Open(blob, Place(hash)) is not { } plain)
        {
            return null;
        }

        return Encoding.UTF8.GetString(plain);
    }

    private static string Place(byte[] pinHash) => "export\n" + Convert.ToHexString(pinHash);
}
