/*
 * Checks the ways out of the lose popup: a shuffle from the stock, a shuffle paid for by an ad, or
 * a replay where shuffling cannot help. Start deals a board that is stuck after its one pair, Lose
 * plays that pair, and the main button then takes the way on offer. Tests run over all three
 * scenes use IsMarked to see whether the level counts as in progress, because each scene records
 * that differently.
 */
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;
using static LanternPairs.Tests.Results.ResultPlay;

namespace LanternPairs.Tests.Results;

public class LoseTests
{
    /// <summary>After A, a single pile is left.</summary>
    private const string Hopeless = "A A B | . . B";

    public static TheoryData<SceneId> Scenes => [SceneId.Game, SceneId.DailyChallenge, SceneId.Journey];

    [Fact]
    public void AnOwnedShuffleRevivesAClassicLoss()
    {
        using var game = Start(DeadEnd, record => record.shuffle_amount = 2);

        var popup = game.Lose();
        Assert.Equal(("2", false, false), (popup.shuffle_amount_txt.Text, popup.adsIcon.Active, popup.replay_group.Active));
        game.TapMainButton();
        game.Settle();

        Assert.Contains("out_of_match", Assert.Single(game.Events("level_fail")));
        // The revival counts as a spent booster in the level's own figures but is not reported as
        // an event.
        Assert.Empty(game.Events("booster_spend").Concat(game.Events("ads_reward_offer")));
        var played = game.Record.playingData;
        Assert.Equal((1, 1, 1), (played.lose_count, played.booster_spend_count, game.Record.shuffle_amount));
        Assert.True(game.Core.CheckMoveable(out _) && IsMarked(game) && !game.IsOpen(PopupId.Lose));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheLevelIsInProgressAgainOnlyOnceTheAdHasPaid(SceneId scene)
    {
        var ads = new ScriptedMediation { Rewarded = { Outcome = () => AdOutcome.ClosedEarly } };
        using var game = Start(DeadEnd, record => record.shuffle_amount = 0, ads, scene);
        // The key of another day, which must survive the removal and return of this level's own
        // key.
        game.Record.playingDCLevels.Add("1_1");

        Assert.True(game.Lose().adsIcon.Active);
        game.TapMainButton();
        game.Run(0.5);
        // This tap falls while the ad is still running and must not start a second one.
        game.TapMainButton();
        game.Run(0.6);
        Assert.Equal((1, false), (ads.Rewarded.ShowCount, IsMarked(game)));

        ads.Rewarded.Outcome = () => AdOutcome.WatchedToTheEnd;
        game.TapMainButton();
        game.Run(3);

        // The shuffle that was paid for goes straight into the board, so the stock stays at 0 and
        // no booster_earn is reported.
        Assert.Equal((true, false, 0), (IsMarked(game), game.IsOpen(PopupId.Lose), game.Record.shuffle_amount));
        Assert.Equal(scene == SceneId.DailyChallenge ? ["1_1", "7_2"] : ["1_1"], game.Record.playingDCLevels);
        Assert.Equal(scene == SceneId.Game ? 1 : 0, game.Events("level_fail").Count());
        // Two ads were tried, yet the offer is reported once.
        Assert.Contains("Ingame_lose_more_shuffle", Assert.Single(game.Events("ads_reward_offer")));
        Assert.Empty(game.Events("booster_earn"));
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void AHopelessBoardIsReplayedOnceThereIsANetwork(SceneId scene)
    {
        using var game = Start(Hopeless, scene: scene);
        // Two equal cards in one pile stay stacked however they are shuffled, so no shuffle is
        // offered.
        Assert.False(game.Lose().shuffle_group.Active);

        game.Platform.IsNetworkReachable = false;
        // Without a network this opens the notice instead of a replay. The lose popup stays, so
        // the same button works once the network is back.
        game.TapMainButton();
        UIManager.Ins.FindOpen(PopupId.NoInternet)!.Close();
        game.Platform.IsNetworkReachable = true;
        game.TapMainButton();
        game.Arrive();

        Assert.Equal((scene, false), (game.Scene, game.IsOpen(PopupId.Lose)));
        // The lost board holds 4 cards, so a larger number shows that it was not restored.
        Assert.True(game.Core.listCard.Count > 4, "A whole level is dealt, and not the lost board.");
    }

    /// <summary>
    /// The challenge key "7_2" belongs to ResultPlay.ChallengeDay and has to change with it.
    /// </summary>
    private static bool IsMarked(TestGame game) => game.Scene switch
    {
        SceneId.Game => game.Record.isPlayingLevel,
        SceneId.Journey => game.Record.playingJourneyLevelIndex == game.Record.journeyLevelIndex,
        _ => game.Record.playingDCLevels.Contains("7_2"),
    };
}
