using System.Globalization;
using System.Text;

namespace Tavrik.Service.Storage;

/// <summary>Feedback messages: a table row each, and a text file the operator can read in feedback/.</summary>
public sealed class FeedbackBox(Database database, string dataDirectory, TimeProvider clock)
{
    public const string FolderName = "feedback";

    public void Store(string subject, string message)
    {
        var now = clock.GetUtcNow();
        long id;
        using (var connection = database.OpenForWriting())
        {
            using var command = Database.Command(connection,
                "INSERT INTO feedback (received, subject, message) VALUES ($t, $s, $m) RETURNING id",
                ("$t", now.ToUnixTimeSeconds()), ("$s", subject), ("$m", message));
            id = Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
        }

        // The name is made here from the stamp and the row id, never from the sender's text.
        var folder = Path.Combine(dataDirectory, FolderName);
        Directory.CreateDirectory(folder);
        var name = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + "-" + id.ToString(CultureInfo.InvariantCulture) + ".txt";
        File.WriteAllText(Path.Combine(folder, name), $"Received: {now:O}\nSubject: {subject}\n\n{message}\n", new UTF8Encoding(false));
    }
}
