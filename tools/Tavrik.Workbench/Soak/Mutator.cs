/*
 * Takes a JSON text or a byte array and gives back a damaged copy, with a short phrase that says
 * what was done to it. Json parses the text and lets MutateTree change one container out of those
 * Collect gathers; in about a quarter of the calls it hands the UTF-8 bytes to Bytes instead. The
 * choices are drawn from the one Random passed in, so the same seed and the same order of calls
 * give the same damage, and an extra draw shifts whatever follows it.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tavrik.Workbench.Soak;

/// <summary>
/// Breaks texts and files the ways they break in the wild: flipped bits, cut ends, and, for
/// JSON, fields doubled or dropped, numbers made huge and values of the wrong type.
/// </summary>
public sealed class Mutator(Random random)
{
    private const string DuplicateMark = "zzdoubledzz";

    /// <summary>
    /// Kept as JSON text so that the spelling reaches the output as written. Several sit one step
    /// past a range: 2147483648 is int.MaxValue + 1 and 9223372036854775808 is long.MaxValue + 1,
    /// while 1e-400 is too small for a double.
    /// </summary>
    private static readonly string[] HugeNumbers = ["1e308", "-1e308", "9223372036854775808", "-2147483649", "2147483648", "1e-400", "0.000000000000000000001", "-0"];

    /// <summary>
    /// JSON texts, parsed afresh at each use, because a node can belong to just one parent.
    /// </summary>
    private static readonly string[] WrongValues = ["\"x\"", "\"\"", "[]", "{}", "null", "true", "-1", "[null]", "{\"a\":[1,{}]}", "\"\\u0000\"", "\"\\u00e9\\u2028\""];

    /// <summary>A broken JSON text: mostly still JSON with one field wrong, sometimes damaged bytes.</summary>
    public (string Text, string How) Json(string json)
    {
        // Parse gives null for the JSON text null, which has no tree to change and so goes to
        // Bytes. Text that is not JSON throws here, unless the draw has already chosen Bytes.
        if (random.Next(4) == 0 || JsonNode.Parse(json) is not { } root)
        {
            var (bytes, how) = Bytes(Encoding.UTF8.GetBytes(json));
            // Sequences that are no longer valid UTF-8 turn into U+FFFD here, so the text can
            // differ from the damaged bytes.
            return (Encoding.UTF8.GetString(bytes), how);
        }

        var how2 = MutateTree(root);
        // With the key coin, "zzdoubledzzcoin":5 becomes "coin":5, so the text holds coin twice.
        return (root.ToJsonString().Replace("\"" + DuplicateMark, "\"", StringComparison.Ordinal), how2);
    }

    /// <summary>Damaged bytes: bits flipped, the end cut off, a stretch doubled or zeroed.</summary>
    public (byte[] Bytes, string How) Bytes(byte[] original)
    {
        // Works on a copy, so the caller's array stays as it was.
        var bytes = original.ToArray();
        if (bytes.Length == 0)
        {
            return ([0], "a zero byte");
        }

        switch (random.Next(4))
        {
            case 0:
                var flips = 1 + random.Next(8);
                for (var i = 0; i < flips; i++)
                {
                    // The same bit can be drawn twice, which sets it back.
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                }

                return (bytes, $"{flips} bit(s) flipped");
            case 1:
                // Between 0 and Length - 1, so at least one byte goes and the result may be empty.
                var keep = random.Next(bytes.Length);
                return (bytes[..keep], $"cut to {keep} of {bytes.Length} bytes");
            case 2:
                var at = random.Next(bytes.Length);
                var length = Math.Min(bytes.Length - at, 1 + random.Next(64));
                // The two slices overlap by length: of 10 bytes, at 4 and length 3 give bytes 0 to
                // 6 and then 4 to 9, 13 in all.
                return ([.. bytes[..(at + length)], .. bytes[at..]], $"{length} bytes at {at} doubled");
            default:
                var from = random.Next(bytes.Length);
                var span = Math.Min(bytes.Length - from, 1 + random.Next(256));
                Array.Clear(bytes, from, span);
                return (bytes, $"{span} bytes at {from} zeroed");
        }
    }

    private string MutateTree(JsonNode root)
    {
        var containers = new List<JsonNode>();
        Collect(root, containers);
        // The list holds at least the root, so there is something to pick. Containers are equally
        // likely, whatever their size.
        var target = containers[random.Next(containers.Count)];
        if (target is JsonObject obj && obj.Count > 0)
        {
            var keys = obj.Select(p => p.Key).ToList();
            var key = keys[random.Next(keys.Count)];
            switch (random.Next(4))
            {
                case 0:
                    obj.Remove(key);
                    return $"field {key} deleted";
                case 1:
                    obj[key] = JsonNode.Parse(HugeNumbers[random.Next(HugeNumbers.Length)]);
                    return $"field {key} made a huge number";
                case 2:
                    obj[key] = JsonNode.Parse(WrongValues[random.Next(WrongValues.Length)]);
                    return $"field {key} given a value of the wrong type";
                default:
                    // A tree holds a key once: the copy gets a marked key that the text turns back into the same key.
                    obj[DuplicateMark + key] = obj[key]?.DeepClone();
                    return $"field {key} doubled";
            }
        }

        if (target is JsonArray array && array.Count > 0)
        {
            var index = random.Next(array.Count);
            switch (random.Next(3))
            {
                case 0:
                    array.RemoveAt(index);
                    return $"array item {index} deleted";
                case 1:
                    // The copy goes to the end of the array, not beside its source. It must be a
                    // clone, since a node that already has a parent cannot be added again.
                    array.Add(array[index]?.DeepClone());
                    return $"array item {index} doubled";
                default:
                    array[index] = JsonNode.Parse(WrongValues[random.Next(WrongValues.Length)]);
                    return $"array item {index} given a value of the wrong type";
            }
        }

        // Reached when the target is an empty object or array, or when the root is a plain value.
        return "left whole";
    }

    private static void Collect(JsonNode node, List<JsonNode> into)
    {
        into.Add(node);
        if (node is JsonObject obj)
        {
            foreach (var (_, child) in obj)
            {
                if (child is JsonObject or JsonArray)
                {
                    Collect(child, into);
                }
            }
        }
        else if (node is JsonArray array)
        {
            foreach (var child in array)
            {
                if (child is JsonObject or JsonArray)
                {
                    Collect(child!, into);
                }
            }
        }
    }
}
