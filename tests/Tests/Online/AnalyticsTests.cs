/*
 * Checks which events FirebaseManager and AppsflyerEventRegister hand to the platform, and in what
 * form. OnlineWorld builds the services, and StartAnalytics has to run before a Firebase event can
 * go out. Analytics and attribution events are recorded in separate lists, and most tests compare
 * complete lines, so names, parameter order and the quotes that tell text from numbers all count.
 */
using LanternPairs.Game.Online;
using LanternPairs.Services.Analytics;

namespace LanternPairs.Tests.Online;

public class AnalyticsTests
{
    [Fact]
    public void EventsAreWrittenWithTheirParametersInOrderAndKind()
    {
        using var game = new OnlineWorld();
        game.StartAnalytics();
        var analytics = FirebaseManager.Ins;

        // The level is passed as an index and written as text one higher, so 9 becomes "10", while
        // the other arguments stay bare numbers in the order of the call.
        analytics.checkpoint_end(9, 1, 2, 3, 4, 5, 6, 7);
        analytics.booster_earn(null, "hint", 0, 2);
        analytics.theme_card("CardSetPanda");
        analytics.SetUserProperty(UserProperty.day_played, 3);

        Assert.Equal(
            [
                "checkpoint_end level=\"10\" restart_button=1 total_duration=2 restart_level=3 lose_level=4 booster_spend=5"
                    + " remaining_booster=6 duration_win=7",
                "booster_earn source=null booster=\"hint\" level=\"1\" value=2",
                "theme_card card_name=\"ingame_theme_CardSetPanda\"",
                "user_property day_played=\"3\"",
            ],
            game.Platform.AnalyticsEvents);
    }

    [Theory]
    [InlineData("not ready")]
    [InlineData("debug build")]
    [InlineData("editor")]
    public void AClosedGateLogsAnEventAndNeverSendsItButAttributionGoesOut(string reason)
    {
        using var game = new OnlineWorld();
        (game.Platform.IsDebugBuild, game.Platform.IsEditor) = (reason == "debug build", reason == "editor");
        if (reason != "not ready")
            game.StartAnalytics();

        FirebaseManager.Ins.level_start(0);
        FirebaseManager.Ins.SetUserProperty(UserProperty.level, 1);
        AppsflyerEventRegister.af_tutorial_completed("first", isComplete: true);
        // Starting after the events shows that held-back events are dropped rather than queued:
        // the analytics list must still be empty in the "not ready" case too.
        game.StartAnalytics();

        Assert.Contains("<color=#00FF00>Firebase Event: level_start</color>", game.Platform.Log.Lines);
        Assert.Empty(game.Platform.AnalyticsEvents);
        Assert.Equal(["af_tutorial_completion af_success=\"True\" af_tutorial_id=\"first\""], game.Platform.AttributionEvents);
    }

    [Fact]
    public void WithoutItsDependenciesNothingIsFetchedOrSent()
    {
        // Only the analytics client is swapped; the other clients stay the built-in ones.
        using var game = new OnlineWorld(replace: clients => clients with { Analytics = new UnavailableAnalytics() });
        game.StartAnalytics();
        FirebaseManager.Ins.level_start(0);

        Assert.Equal(["Could not resolve all Firebase dependencies: Missing"], game.Platform.Log.Errors);
        Assert.False(FirebaseManager.Ins.is_remote_config_success);
    }

    [Fact]
    public void AJournalThatCannotBeWrittenWarnsOnceAndRecovers()
    {
        using var game = new OnlineWorld();
        game.StartAnalytics();

        // From here every file operation is made to fail. Levels 1 and 2 are lost with a single
        // warning between them, and only level 3, written after the recovery, appears in the
        // journal.
        game.Platform.Files.Fails = (_, _) => true;
        FirebaseManager.Ins.level_start(0);
        FirebaseManager.Ins.level_start(1);
        game.Platform.Files.Fails = null;
        FirebaseManager.Ins.level_start(2);

        Assert.Single(game.Platform.Log.Lines, line => line.StartsWith("Cannot write analytics.jsonl"));
        Assert.Equal(["level_start level=\"3\""], game.Platform.AnalyticsEvents);
    }

    [Theory]
    [InlineData(0, "0.0", "0")]
    [InlineData(0.0125, "0.0125", "0.0125")]
    public void APaidImpressionIsReportedTwiceToAnalyticsAndOnceToAttribution(double revenue, string number, string text)
    {
        var client = new ScriptedMediation();
        using var game = OnlineWorld.Scripted(client);

        client.Banners.Pay("unit", revenue);
        game.Step();

        const string Ad = "ad_platform=\"applovin_max\" ad_format=\"banner_ad\" country_code=\"NZ\" ad_unit_id=\"unit\""
            + " network=\"scripted\" placement=\"spot\"";
        // A bare zero is written as 0.0, so the value stays a decimal number, whereas the text
        // form used for attribution is plain "0".
        Assert.Equal(
            [$"ad_impression {Ad} value={number} currency=\"USD\"", $"ad_impression_qzt {Ad} value={number} currency=\"USD\""],
            game.Platform.AnalyticsEvents);
        Assert.Equal(
            $"ad_revenue monetization_network=\"applovin_max\" mediation=\"house\" revenue={number} currency=\"USD\""
                + $" {Ad} value=\"{text}\"",
            game.Platform.AttributionEvents[^1]);
    }

    /// <summary>
    /// Reports missing dependencies at once and fails the test if an event or a property still
    /// reaches it.
    /// </summary>
    private sealed class UnavailableAnalytics : IAnalyticsClient
    {
        public void SilenceLog() { }

        public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Missing);

        public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) => Assert.Fail("An event was sent.");

        public void SetUserProperty(string name, string value) => Assert.Fail("A property was set.");
    }
}
