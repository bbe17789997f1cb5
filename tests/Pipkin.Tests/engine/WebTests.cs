/*
 * Sends requests through Web.Get to a server on the same machine that can answer, refuse, hang,
 * flood or break off. Each test has a server of its own, set up by the call that also gives the
 * address. Whatever goes wrong must come back as a WebReply with an error and no text, not as an
 * exception.
 */
namespace Pipkin.Tests;

public sealed class WebTests : IDisposable
{
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The text must be empty even if the server sent some. Status 0 means that no status was
    /// received.
    /// </summary>
    static void AssertFailed(WebReply reply, int status)
    {
        Assert.Equal((status, ""), (reply.Status, reply.Text));
        Assert.NotNull(reply.Error);
    }

    [Fact]
    public async Task A_good_answer_arrives_as_text_without_its_byte_order_mark()
    {
        server.Answer("\uFEFFZoë 🐈");
        Assert.Equal(new WebReply(200, "Zoë 🐈", null), await Web.Get(server.Url + "texts?v=2"));
        Assert.Equal(["/texts?v=2"], server.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("example.com/config")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/")]
    public async Task Anything_but_a_web_address_fails_at_once(string url)
    {
        var request = Web.Get(url);
        // Already complete before it is awaited, so the address was turned down without waiting
        // for any network.
        Assert.True(request.IsCompletedSuccessfully);
        AssertFailed(await request, 0);
    }

    [Fact]
    public async Task A_refusal_carries_its_status_and_the_wait_asked_for()
    {
        AssertFailed(await Web.Get(server.Answer("sorry", 500).Url), 500);

        var throttled = await Web.Get(server.Throttle(retryAfterSeconds: 90).Url);
        AssertFailed(throttled, 429);
        Assert.Equal(TimeSpan.FromSeconds(90), throttled.RetryAfter);
    }

    [Fact]
    public async Task A_broken_server_is_an_error_and_never_an_exception()
    {
        AssertFailed(await Web.Get(server.SendGarbage().Url), 0);
        // Nine bytes are promised and three come. The status had arrived by then, so the reply
        // keeps 200 but still counts as failed.
        AssertFailed(await Web.Get(server.SendRaw("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut").Url), 200);
        // Nothing listens at the address any more. The server is disposed of again after the test,
        // so its Dispose has to bear a second call.
        server.Dispose();
        AssertFailed(await Web.Get(server.Url), 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_time_limit_ends_a_hang_before_or_within_the_body(bool withinBody)
    {
        var url = (withinBody ? server.HangInBody() : server.Hang()).Url;
        // The 30 seconds are only a guard: if the limit of 300 milliseconds failed, the test would
        // end with an exception instead of hanging.
        var reply = await Web.Get(url, TimeSpan.FromMilliseconds(300)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.StartsWith("Timed out", reply.Error);
    }

    [Fact]
    public async Task A_body_over_the_size_limit_is_cut_off_while_it_streams()
    {
        // The limit is inclusive: four bytes pass a limit of 4, five do not.
        Assert.Null((await Web.Get(server.Answer("1234").Url, sizeLimit: 4)).Error);
        AssertFailed(await Web.Get(server.Answer("12345").Url, sizeLimit: 4), 200);

        AssertFailed(await Web.Get(server.Flood(megabytes: 100).Url), 200);
        // Less than half of the flood was sent, so reading stopped on the way and not after the
        // whole body.
        Assert.InRange(server.FloodedBytes, 0, 50_000_000);
    }
}
