using System.Collections;
using System.Net.Http.Headers;
using Tavrik.Platform;

namespace Tavrik.Online.Net;

/// <summary>
/// One POST to the service, run as an HttpClient task and polled from a node task so no frame
/// waits. A request with no answer after <see cref="TimeoutSeconds"/> of real time is cancelled
/// and takes its failure path, as does a body over the size limit.
/// </summary>
public static class ServiceRequest
{
    public const float TimeoutSeconds = 20;
    public const int DefaultMaxBytes = 4 * 1024 * 1024;

    // One client for the process: certificates are checked as the system checks them.
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(TimeoutSeconds + 5),
    };

    /// <summary>A url-encoded form of the fields, in order.</summary>
    public static HttpContent Form(IEnumerable<KeyValuePair<string, string>> fields) => new FormUrlEncodedContent(fields);

    /// <summary>Sends the content; a request to no address is done at once with no body.</summary>
    public static PendingRequest Start(Uri? address, HttpContent content, int maxBytes = DefaultMaxBytes)
    {
        if (address is null)
        {
            content.Dispose();
            return PendingRequest.None;
        }

        return new PendingRequest(cancel => Send(address, content, maxBytes, cancel), TimeoutSeconds);
    }

    /// <summary>
    /// Posts the content and calls <paramref name="done"/> once on the main thread with the body,
    /// or with null when nothing usable came back (no service, transport failure, time-out, too big).
    /// </summary>
    public static IEnumerator Post(Uri? address, HttpContent content, Action<byte[]?> done, int maxBytes = DefaultMaxBytes)
    {
        var request = Start(address, content, maxBytes);
        if (!request.IsDone)
        {
            yield return Wait.Until(() => request.IsDone);
        }

        done(request.Finish());
    }

    private static async Task<byte[]?> Send(Uri address, HttpContent content, int maxBytes, CancellationToken cancel)
    {
        using (content)
        {
            try
            {
                using var response = await Client.PostAsync(address, content, cancel).ConfigureAwait(false);
                if (response.Content.Headers.ContentLength > maxBytes)
                {
                    return null;
                }

                await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
                return await ReadBounded(stream, maxBytes, cancel).ConfigureAwait(false);
            }
            catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
            {
                return null;
            }
        }
    }

    /// <summary>Reads a body; null once it passes the limit.</summary>
    public static async Task<byte[]?> ReadBounded(Stream stream, int maxBytes, CancellationToken cancel)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > maxBytes)
            {
                return null;
            }

            buffer.Write(chunk, 0, read);
        }

        return buffer.ToArray();
    }

    /// <summary>A file part of a multipart form.</summary>
    public static ByteArrayContent FilePart(byte[] bytes)
    {
        var part = new ByteArrayContent(bytes);
        part.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        return part;
    }
}
