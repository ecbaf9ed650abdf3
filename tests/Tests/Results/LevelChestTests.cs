/*
 * Checks the chest that a level milestone brings: when it can be claimed, what an ad adds, and
 * that it is credited once however the game is interrupted. WinMilestone wins the level that leads
 * to index 5, after which the HUD's rw_cinematic shows the chest by itself. Until it is paid, the
 * reward is held in the record's pendingChestRewards, from which a restart can credit it. Most
 * tests therefore end by comparing the stock: 1 of each before, 3 after a chest, 5 after a doubled
 * one.
 */
using System.Numerics;
using LanternPairs.Engine.Skeletons;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Chests;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;
using static LanternPairs.Tests.Results.ResultPlay;

namespace LanternPairs.Tests.Results;

// The player starts with one booster of each kind, and the chest holds two of each.
public class LevelChestTests
{
    /// <summary>
    /// The values stand in the order of time, since the test compares them with &gt;= to decide how
    /// far to play.
    /// </summary>
    public enum Moment
    {
        BarFills,
        Offered,
        Flying,
        Paid,
    }

    /// <summary>
    /// Quit saves while closing, CrashAfterSave leaves only the save made just before, and Home
    /// changes the scene while the managers live on.
    /// </summary>
    public enum Exit
    {
        Quit,
        CrashAfterSave,
        Home,
    }

    /// <summary>
    /// Pairs each moment with each exit, which makes 4 times 3, or 12 cases.
    /// </summary>
    public static IEnumerable<object[]> Interruptions =>
        Enum.GetValues<Moment>().SelectMany(_ => Enum.GetValues<Exit>(), (moment, exit) => new object[] { moment, exit });

    [Fact]
    public void TapsClaimOnlyTheOpenChestAndOnlyOnce()
    {
        using var game = WinMilestone();
        var chest = game.Hud.rw_cinematic;
        game.RunUntil(() => chest.IsShowing);
        game.Run(1);
        // The chest is visible but not yet open, so this tap must not count as a claim.
        game.TapMainButton();
        Assert.False(chest.isTriggered);

        game.RunUntil(() => chest.CanClaim);
        game.TapMainButton();
        game.Run(0.9);
        game.TapMainButton();
        // The second tap comes while the rewards are still on their way, so the stock has not
        // moved yet.
        Assert.Equal((1, 1), game.Stock);
        game.Run(3);

        Assert.Equal((3, 3), game.Stock);
        Assert.Equal(("3", "3"), (game.Hud.hint_button.amount_txt.Text, game.Hud.shuffle_button.amount_txt.Text));
        Assert.Equal(2, game.Events("booster_earn").Count(line => line.Contains("popup_win")));
        Assert.Equal((false, true), (chest.IsShowing, game.IsOpen(PopupId.Win)));
    }

    [Fact]
    public void ASecondOpenEventPaysNothingMore()
    {
        using var game = WinMilestone();
        var chest = game.Hud.rw_cinematic;
        // Replaces the figure before the chest appears. Its opening raises the event that pays
        // twice, at 0.1 and at 0.2 seconds.
        chest.chestOpenAnim_template = () => new RectNode().Add(new Skeleton(
            new SkeletonAnimation(ChestFigure.DemoStart, 1),
            new SkeletonAnimation(ChestFigure.Start, 1),
            new SkeletonAnimation(ChestFigure.Open, 1) { Events = [(0.1f, "Opened"), (0.2f, "Opened")] }));

        game.Run(4);
        game.TapMainButton();
        game.Run(2);

        Assert.Equal((3, 3), game.Stock);
        Assert.Single(game.Events("ads_reward_offer"));
    }

    [Theory]
    [InlineData(AdOutcome.WatchedToTheEnd, false, 5)]
    [InlineData(AdOutcome.WatchedToTheEnd, true, 5)]
    [InlineData(AdOutcome.ClosedEarly, false, 3)]
    [InlineData(AdOutcome.FailsToDisplay, false, 3)]
    public void OnlyAWatchedAdMultipliesAndNothingTakesThatBack(AdOutcome outcome, bool quits, int stock)
    {
        var ads = new ScriptedMediation { Rewarded = { Outcome = () => outcome } };
        using var game = WinMilestone(ads);
        game.Run(4);

        game.Tap("Get x2");
        game.Run(0.2);
        // A tap on the main button while the ad is being settled must not claim the single amount
        // and so lose the doubling.
        game.TapMainButton();
        Assert.Equal("x2", game.Hud.rw_cinematic.hintAmountTmp.Text);
        // Quitting here must still leave a watched ad worth 1 + 2 × 2 = 5.
        if (quits)
            game.Restart();
        game.Run(2);

        Assert.Equal((stock, stock), game.Stock);
        Assert.Empty(game.Record.pendingChestRewards);
    }

    [Fact]
    public void TheNoticeOfAMissingNetworkShowsAboveTheChest()
    {
        using var game = WinMilestone(new ScriptedMediation { Rewarded = { LoadFails = () => true } });
        game.Run(4);
        game.Platform.IsNetworkReachable = false;

        game.Tap("Get x2");
        game.AwaitPopup<PopupNoInternet>(PopupId.NoInternet);
        game.Tap("OK");

        Assert.Equal((false, true), (game.IsOpen(PopupId.NoInternet), game.Hud.rw_cinematic.CanClaim));
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AnInterruptedChestIsCreditedExactlyOnce(Moment moment, Exit exit)
    {
        using var game = WinMilestone();
        // The steps build on each other: Flying also waits for the open chest, and Paid also makes
        // the claim. BarFills skips them all and interrupts right after the win.
        if (moment >= Moment.Offered)
            game.RunUntil(() => game.Hud.rw_cinematic.CanClaim);
        if (moment >= Moment.Flying)
            game.TapMainButton();
        if (moment == Moment.Paid)
            game.Run(2);

        if (exit == Exit.Home)
        {
            SceneLoader.Ins.LoadScene(SceneId.Home);
            game.Arrive();
        }
        else
        {
            DataManager.Ins.SaveData();
            game.Restart(crash: exit == Exit.CrashAfterSave);
        }

        Assert.Equal((3, 3), game.Stock);
        // The second restart crashes without a save of its own. The stock stays at 3 only if the
        // credit was stored and the pending reward cleared along with it.
        game.Restart(crash: true);
        Assert.Equal((3, 3), game.Stock);
    }

    [Fact]
    public void TheSaveOfATaskCompletedByTheSameWinHoldsTheChest()
    {
        using var game = Start(OnePair, record => record.levelIndex = 4);
        // One win completes this task, and completing a task saves the record.
        game.Record.listTasksofDay[0] = new DailyTask { taskType = TaskType.Win_Normal_Level, desc = "Win", targetValue = 1 };

        game.Win();
        // The test makes no save, so what survives is the one made by the task. It must already
        // hold both the new level and the chest.
        game.Restart(crash: true);

        Assert.Equal((5, (3, 3)), (game.Record.levelIndex, game.Stock));
    }

    [Fact]
    public void ASecondMilestoneDoesNotCostTheFirstChest()
    {
        using var game = WinMilestone();
        game.Run(4);
        // Opens the win popup again at the next milestone while the first chest is still
        // unclaimed. Both must pay: 1 + 2 + 2 = 5.
        game.Record.levelIndex = 9;
        UIManager.Ins.OpenPopup(PopupId.Win, 100);
        game.Run(5);

        game.TapMainButton();
        game.Run(2);
        game.TapMainButton();
        game.Arrive();

        Assert.Equal((5, 5), game.Stock);
        Assert.Equal("5", game.Hud.hint_button.amount_txt.Text);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(3, 4)]
    public void AChestThatClaimsItselfWaitsUntilItIsOpen(int first, int second)
    {
        using var game = Start(OnePair);
        var chest = game.Hud.rw_cinematic;

        chest.SetupCinematic("gift", autoClaim: true);
        chest.StartRoutine(chest.ShowChest(() => chest.Addhint(first).Addhint(second)));
        // Nobody taps here. The chest has to claim and close by itself, even when it holds 0
        // hints.
        game.RunUntil(() => !chest.IsShowing);

        Assert.Equal((1 + first + second, 1), game.Stock);
    }

    /// <summary>
    /// With radii from 100 to 200 and three slots, a single reward sits in the centre, two stand at
    /// 150, halfway between, and three at the full 200.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 150, 0)]
    [InlineData(3, 0, 200)]
    public void TheRewardsStandEvenlyOnACircleThatGrowsWithTheirNumber(int shown, float firstX, float firstY)
    {
        using var game = Start(OnePair);
        var chest = game.Hud.rw_cinematic;
        (chest.minRadius, chest.maxRadius, chest.center) = (100, 200, new Vector2(10, 20));
        // The hidden slots come first, so a position worked out from the index in the whole list
        // would be wrong.
        chest.rewardTransforms = [.. Enumerable.Range(0, 3).Select(i => new RectNode { Active = i >= 3 - shown })];

        chest.ArrangeCircle();

        var offsets = chest.rewardTransforms.Where(slot => slot.Active).Select(slot => slot.AnchoredPosition - chest.center);
        Assert.Equal(0, Vector2.Distance(offsets.First(), new Vector2(firstX, firstY)), 2);
        // Offsets spread evenly around a circle cancel out, so their sum is zero.
        Assert.Equal(0, offsets.Aggregate(Vector2.Add).Length(), 2);
    }

    private static TestGame WinMilestone(ScriptedMediation? ads = null)
    {
        var game = Start(OnePair, record => record.levelIndex = 4, ads);
        game.Win();
        return game;
    }
}
