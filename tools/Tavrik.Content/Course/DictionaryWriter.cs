/*
 * Serialises lessons to JSON bytes in memory, leaving it to the caller to store them. Write emits
 * a version, then a lesson_list whose entries each hold a word_list, keeping the order in which
 * lessons and words are given.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tavrik.Content.Course;

/// <summary>Writes a language's course as the game's dictionary file, keys in the order the game reads them.</summary>
public static class DictionaryWriter
{
    private static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static byte[] Write(string version, IEnumerable<CourseLesson> lessons)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output and flushes it on disposal, so this block must close
        // before ToArray, or the end of the JSON could be missing.
        using (var json = new Utf8JsonWriter(stream, Options))
        {
            json.WriteStartObject();
            json.WriteString("version", version);
            json.WriteStartArray("lesson_list");
            foreach (var lesson in lessons)
            {
                json.WriteStartObject();
                json.WriteNumber("id", lesson.Id);
                json.WriteString("name", lesson.Name);
                json.WriteNumber("level", lesson.Level);
                json.WriteStartArray("word_list");
                // Empty fields are written too, so each word has the same ten keys; a word without
                // an article gets "article":"".
                foreach (var w in lesson.Words)
                {
                    json.WriteStartObject();
                    json.WriteString("id", w.Id);
                    json.WriteString("name", w.Name);
                    json.WriteString("trn_gb", w.TrnGb);
                    json.WriteString("trn_us", w.TrnUs);
                    json.WriteString("trn_native_gb", w.TrnNativeGb);
                    json.WriteString("trn_native_us", w.TrnNativeUs);
                    json.WriteString("article", w.Article);
                    json.WriteString("gender", w.Gender);
                    json.WriteString("pos", w.Pos);
                    json.WriteString("frame", w.Frame);
                    json.WriteEndObject();
                }

                json.WriteEndArray();
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        return stream.ToArray();
    }
}
