/*
 * Sends requests to a small local server with prepared replies and checks the answers that the
 * game receives. The local Get starts a request and lets Test finish it, which also delivers the
 * answer on the main thread. Failures come back as an error text with an empty body and not as an
 * exception.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Platform;

namespace LanternPairs.Tests.Engine;

public sealed class WebTests : EngineTest
{
    private const string Date = "Wed, 18 Mar 2026 10:00:00 GMT";

    [Fact]
    public void AnAnswerArrivesOnTheMainThreadWithTheNextFrame()
    {
        using var server = new LoopbackServer(Reply.Ok("灯", Date));
        var request = World.Web.Get(server.Url + "time", done: answer => Log.Info(answer.Body));
        // Nothing may be delivered inside the call itself; the callback waits for a later frame.
        Assert.False(request.IsDone);
        Test.FinishRequests();

        Assert.Equal(new HttpAnswer(null, "灯", Date), request.Answer);
        Assert.Equal(["灯"], Test.Platform.Log.Lines);
        Assert.Equal(["GET /time HTTP/1.1"], server.Requests);
    }

    [Fact]
    public void EveryBadAnswerIsAnErrorWithoutABody()
    {
        Reply[] replies =
            [Reply.Status(503, "busy"), Reply.Ok(new string('x', 1 << 20)), Reply.CutShort("{}"), new("no HTTP\r\n")];
        foreach (var reply in replies)
        {
            using var server = new LoopbackServer(reply);
            AssertFails(server.Url);
        }
        AssertFails(LoopbackServer.DeadUrl);
        AssertFails("no address");

        void AssertFails(string url) => Assert.True(Get(url) is { Error.Length: > 0, Body: "" });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AServerThatHangsTimesOut(bool withinTheBody)
    {
        // Hanging inside the body differs from no reply at all: the headers have arrived by then,
        // and the timeout must still apply.
        using var server = new LoopbackServer(withinTheBody ? Reply.CutShort("{", hangs: true) : Reply.Hang);
        Assert.Equal("Request timeout", Get(server.Url, TimeSpan.FromMilliseconds(200)).Error);
    }

    [Fact]
    public void ARequestForHeadersDoesNotWaitForTheBody()
    {
        using var server = new LoopbackServer(Reply.CutShort("<html>", hangs: true, Date));
        // The body never ends, so an answer without an error proves that it was not awaited; the
        // date comes from the headers.
        Assert.Equal(new HttpAnswer(null, "", Date), Get(server.Url, headersOnly: true));
    }

    [Fact]
    public async Task TheEndOfTheWorldEndsItsRequests()
    {
        using var server = new LoopbackServer(Reply.Hang);
        var request = World.Web.Get(server.Url);
        World.Dispose();
        // Waits until the aborted request has wound down, so that a late completion would show in
        // the assertion.
        await World.Web.Settled;
        Assert.False(request.IsDone);
    }

    private HttpAnswer Get(string url, TimeSpan? timeout = null, bool headersOnly = false)
    {
        var request = World.Web.Get(url, timeout, headersOnly);
        Test.FinishRequests();
        // Non-null only because the requests have been finished just before.
        return request.Answer!;
    }
}
