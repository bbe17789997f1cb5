/*
 * Fetches text over http or https and reports failures in the reply instead of throwing. Get
 * checks the address and hands it to Fetch on the thread pool, which picks one of two shared
 * clients, reads the headers, and then the body within the limits.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;
using System.Text;

namespace Pipkin.Engine;

/// <summary>Web requests with a time limit and a size limit.</summary>
public static class Web
{
    public const int DefaultSizeLimit = 1024 * 1024;

    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(10);

    static readonly Lazy<HttpClient> remote = new(() => NewClient(useProxy: true));

    // A proxy named in the environment can't reach this machine's own addresses.
    static readonly Lazy<HttpClient> local = new(() => NewClient(useProxy: false));

    /// <summary>Whether the text is a whole http or https address.</summary>
    public static bool IsAddress(string? url) => TryParse(url, out _);

    /// <summary>
    /// Never throws and never faults: whatever goes wrong is the reply's error. The task ends on another thread, so
    /// resume through <see cref="MainThread"/>.
    /// </summary>
    public static Task<WebReply> Get(string url, TimeSpan? timeLimit = null, int sizeLimit = DefaultSizeLimit)
    {
        // Task.Run also keeps the creation of a client, on first use, off the calling thread.
        if (TryParse(url, out var address))
            return Task.Run(() => Fetch(address, timeLimit ?? DefaultTimeLimit, sizeLimit));
        var error = string.IsNullOrWhiteSpace(url) ? "No address is set." : "The address is not http or https.";
        return Task.FromResult(new WebReply(0, "", error));
    }

    static bool TryParse(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    static async Task<WebReply> Fetch(Uri address, TimeSpan timeLimit, int sizeLimit)
    {
        // Stays 0 if no answer arrives. If the body fails after the headers, the reply has both a
        // status such as 200 and an error.
        var status = 0;
        using var deadline = new CancellationTokenSource();
        try
        {
            // One deadline covers headers and body together. It is set inside the try so that a
            // time span out of range becomes an error in the reply.
            deadline.CancelAfter(timeLimit);
            var client = (address.IsLoopback ? local : remote).Value;
            // Returning at the headers leaves the body unread, so that the caller's size limit can
            // apply to it below.
            using var response =
                await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                return new WebReply(status, "", $"The server answered {status}.", WaitOf(response.Headers.RetryAfter));

            // Throws once the body exceeds the limit; the read after it takes the bytes from the
            // buffer.
            await response.Content.LoadIntoBufferAsync(sizeLimit, deadline.Token);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return new WebReply(status, Encoding.UTF8.GetString(body).TrimStart('\uFEFF'), null);
        }
        catch (Exception failure)
        {
            // A cancelled request's own message wouldn't mention the time limit.
            var late = deadline.IsCancellationRequested;
            return new WebReply(status, "", late ? $"Timed out after {timeLimit.TotalSeconds} s." : failure.Message);
        }
    }

    /// <summary>
    /// The header holds either a delay or a date. A date already past gives zero, and no header
    /// gives null, since comparing null with Zero is false.
    /// </summary>
    static TimeSpan? WaitOf(RetryConditionHeaderValue? header)
    {
        var wait = header?.Delta ?? header?.Date - DateTimeOffset.UtcNow;
        return wait < TimeSpan.Zero ? TimeSpan.Zero : wait;
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, MaxResponseDrainSize = 0 })
        {
            // The client's default timeout would cut short a longer limit given to Get.
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
