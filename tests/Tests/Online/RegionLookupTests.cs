/*
 * Checks how LocationController chooses the first card set from a time zone answer. LookUp points
 * a world at a local server, prepares the record, initializes the controller and waits for the
 * request, and the tests then read the record. Card set 3 stands for an American zone and 0 for
 * another one.
 */
using LanternPairs.Game.Online;
using LanternPairs.Game.Player;
using LanternPairs.Services;

namespace LanternPairs.Tests.Online;

public class RegionLookupTests
{
    /// <summary>
    /// Differs from both 0 and 3, so a record that was left alone can be told from a decision.
    /// </summary>
    private const int Untouched = 2;
    private const string Paris = """{ "timezone": "Europe/Paris" }""";

    [Theory]
    [InlineData("""{ "ip": "192.0.2.1", "city": "Lima", "timezone": "America/Lima" }""", 3)]
    [InlineData("""{ "timezone": "posix/America/Lima" }""", 3)]
    [InlineData("""{ "timezone": "america/Lima" }""", 0)]
    [InlineData(Paris, 0)]
    [InlineData("""{ "city": "Paris" }""", Untouched)]
    [InlineData("""{ "timezone": 1 }""", Untouched)]
    [InlineData("""{ "timezone": "\ud800" }""", Untouched)]
    [InlineData("null", Untouched)]
    [InlineData("<html>", Untouched)]
    public void TheTimeZonePicksTheCardSet(string answer, int cardSet)
    {
        using var server = new LoopbackServer(Reply.Ok(answer));
        using var game = LookUp(server.Url);

        Assert.Equal(cardSet, DataManager.Record.cardThemeSet_ID);
        // The flag is also true when the answer names no usable zone; only a readable zone
        // elsewhere clears it.
        Assert.Equal(cardSet != 0, DataManager.Record.isAmericaZone);
    }

    [Fact]
    public void AFailedRequestIsLoggedAndCountsAsAmerican()
    {
        // Each body names Paris, which would give card set 0 if it were read. The last one is
        // valid JSON padded with 1,048,576 spaces, so it fails by its size alone.
        Reply[] failures = [Reply.Status(429, Paris), Reply.CutShort(Paris), Reply.Ok(Paris + new string(' ', 1 << 20))];
        foreach (var reply in failures)
        {
            using var server = new LoopbackServer(reply);
            using var game = LookUp(server.Url);

            Assert.StartsWith("Error: ", Assert.Single(game.Platform.Log.Errors));
            Assert.Equal(3, DataManager.Record.cardThemeSet_ID);
        }
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void NoRequestIsMadeWithoutAnAddressANetworkAndAFirstStart(bool hasAddress, bool isOnline, bool isFirstStart)
    {
        using var server = new LoopbackServer(Reply.Ok(Paris));
        // Each case takes away one condition, so any one of them is enough to prevent the request.
        using var game = LookUp(hasAddress ? server.Url : "", isOnline, isFirstStart);

        Assert.Empty(server.Requests);
        Assert.Equal(Untouched, DataManager.Record.cardThemeSet_ID);
    }

    private static OnlineWorld LookUp(string url, bool isOnline = true, bool isFirstStart = true)
    {
        var game = new OnlineWorld(new Settings { RegionUrl = url });
        game.Platform.IsNetworkReachable = isOnline;
        (DataManager.Record.isFirstAppOpen, DataManager.Record.cardThemeSet_ID) = (isFirstStart, Untouched);
        // The record must be filled in before this call, which reads the first-start flag.
        LocationController.Ins.Initialize();
        game.FinishRequests();
        return game;
    }
}
