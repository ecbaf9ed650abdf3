/*
 * Checks that the game takes its start time from the Date header of an HTTP answer and keeps the
 * device clock when there is no usable date. Some tests run a TimeFetcher alone: Fetch lets a few
 * seconds pass, sends the request to a loopback server, pumps the world until requests finish and
 * returns what the callback received. The others start a whole TestGame whose Http is a FixedHttp,
 * so the answer's arrival is under the test's control.
 */
using LanternPairs.Engine.Platform;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Loading;

namespace LanternPairs.Tests.Screens;

public class TimeFetchTests
{
    /// <summary>
    /// Late enough in the evening that three hours east of GMT it is already 01:30 on the 21st, so
    /// a missed time zone shows in the day too.
    /// </summary>
    private const string Date = "Fri, 20 Mar 2026 22:30:00 GMT";
    private const string Warning = "Using local time";

    /// <summary>For servers that do answer: ample, however busy the computer is.</summary>
    private const int Patience = 60;

    /// <summary>
    /// Passes before the request goes out, so a fetcher that reported the present instead of the
    /// start would be seven seconds off.
    /// </summary>
    private static readonly TimeSpan Uptime = TimeSpan.FromSeconds(7);

    [Fact]
    public void TheDateHeaderGivesTheLocalStartTimeWithoutWaitingForTheBody()
    {
        // The body breaks off after its first tag and then hangs, so the fetch succeeds only if
        // the headers are enough for it.
        using var server = new LoopbackServer(Reply.CutShort("<html>", hangs: true, Date));
        using var world = new TestWorld();
        world.Platform.Clock.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");

        var start = Fetch(world, server.Url);

        Assert.Equal(new DateTime(2026, 3, 21, 1, 30, 0), start + world.Platform.Clock.SinceStart);
        Assert.StartsWith("GET / ", Assert.Single(server.Requests));
        Assert.DoesNotContain(Warning, world.Platform.Log.Lines);
    }

    /// <summary>
    /// The 503 carries a good date, so the status alone must rule it out. 31 February does not
    /// exist, while the years 1, 1970 and 9999 are well formed and must be turned down as
    /// implausible.
    /// </summary>
    [Theory]
    [InlineData(503, Date)]
    [InlineData(200, null)]
    [InlineData(200, "teatime")]
    [InlineData(200, "Tue, 31 Feb 2026 10:00:00 GMT")]
    [InlineData(200, "Mon, 01 Jan 0001 00:00:00 GMT")]
    [InlineData(200, "Thu, 01 Jan 1970 00:00:00 GMT")]
    [InlineData(200, "Fri, 31 Dec 9999 23:59:59 GMT")]
    public void AnAnswerWithoutAUsableDateLeavesTheDeviceClock(int status, string? date)
    {
        using var server = new LoopbackServer(Reply.Status(status, date: date));
        AssertFallsBack(server.Url);
    }

    [Fact]
    public void AServerThatHangsOrRefusesLeavesTheDeviceClock()
    {
        using var server = new LoopbackServer(Reply.Hang);
        AssertFallsBack(server.Url, timeout: 1);
        AssertFallsBack(LoopbackServer.DeadUrl);
    }

    [Fact]
    public void StartUpDoesNotWaitForAServerThatHangs()
    {
        using var game = new TestGame();
        game.Settings = game.Settings with { TimeUrl = "http://127.0.0.1/" };
        // This task never completes, so reaching the assertion at all shows that Start does not
        // block on it.
        game.Platform.Http = new FixedHttp(new TaskCompletionSource<HttpAnswer>().Task);
        game.StoreVeteran();

        game.Start();

        Assert.Equal(game.Platform.Clock.LocalNow, GameManager.Ins.Now);
    }

    /// <summary>
    /// FixedHttp would answer in both cases, so only the address decides: day 20 comes from the
    /// header, day 18 from the device clock.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1/", 20)]
    [InlineData("", 18)]
    public void TheRecordIsLoadedByTheFetchedClockIfThereIsAnAddress(string url, int day)
    {
        using var game = new TestGame();
        game.Settings = game.Settings with { TimeUrl = url };
        game.Platform.Http = new FixedHttp(Task.FromResult(new HttpAnswer(null, DateHeader: Date)));
        game.StoreVeteran();

        game.Start();

        Assert.Equal((day, 1), (game.Record.LastAppOpenTime.Day, game.Record.daysPlayedAmount));
    }

    private static void AssertFallsBack(string url, int timeout = Patience)
    {
        using var world = new TestWorld();
        // Read before Fetch moves the clock on, so it is the start that the fallback must report.
        var trueStart = world.Platform.Clock.LocalNow;

        Assert.Equal(trueStart, Fetch(world, url, timeout));
        Assert.Contains((LogLevel.Warning, Warning), world.Platform.Log.Entries);
    }

    private static DateTime? Fetch(TestWorld world, string url, int timeout = Patience)
    {
        // Stays null if the callback never runs, which then fails the comparison in the caller.
        DateTime? start = null;
        world.Platform.Clock.Pass(Uptime);
        world.Add(new TimeFetcher(url)).FetchTimeFromServer(timeout, time => start = time);
        world.FinishRequests();
        return start;
    }

    private sealed class FixedHttp(Task<HttpAnswer> answer) : IHttp
    {
        public Task<HttpAnswer> GetAsync(string url, TimeSpan? timeout, bool headersOnly, CancellationToken cancel) => answer;
    }
}
