using System.Security.Cryptography;
using System.Text;

namespace Tavrik.Content.Core;

/// <summary>
/// A hash over the names, sizes and write times of a step's inputs. Reading metadata
/// rather than bytes keeps an unchanged run to a few milliseconds.
/// </summary>
public static class Fingerprint
{
    public static string Of(ContentContext context, IContentStep step)
    {
        var text = new StringBuilder();
        text.Append(step.Name).Append('\n').Append(step.Version).Append('\n');
        foreach (var path in step.Inputs(context).Distinct().Order(StringComparer.Ordinal))
        {
            var info = new FileInfo(path);
            text.Append(context.Relative(path)).Append('\t');
            text.Append(info.Exists ? $"{info.Length}\t{info.LastWriteTimeUtc.Ticks}" : "absent").Append('\n');
        }

        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }
}
