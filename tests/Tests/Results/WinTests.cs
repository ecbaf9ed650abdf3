/*
 * Plays boards to a win and checks what the win popup shows, what the player record keeps and
 * which analytics events go out. A test starts a board through the ResultPlay helpers, adjusts the
 * record, calls Win, then presses the popup's buttons and lets frames run. The order matters: the
 * record already moves on at the win itself, while the buttons respond after the bar has filled.
 * Classic and daily wins share the popup but write to different parts of the record.
 */
using System.Globalization;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Results;
using LanternPairs.Game.Screens.Switching;
using static LanternPairs.Tests.Results.ResultPlay;

namespace LanternPairs.Tests.Results;

public class WinTests
{
    [Fact]
    public void AClassicWinIsReportedAndLeadsToTheNextLevel()
    {
        // levelIndex counts from zero, so index 8 is played as level 9, reported as 9, and the
        // popup then offers level 10, which carries the hard frame.
        using var game = Start(OnePair, record => record.levelIndex = 8);
        game.Record.playingData = new PlayingLevelData { restart_button_count = 2, lose_count = 3, booster_spend_count = 4 };

        var popup = game.Win();
        // This press comes while the bar is still filling and must do nothing; the IsOpen check
        // below fails if it closes the popup. The same press after the wait does lead on.
        game.TapMainButton();
        game.Run(1);

        Assert.Contains("=9 ", Assert.Single(game.Events("level_complete")).Replace("\"", ""));
        Assert.Matches("restart_button=2 .*restart_level=2 lose_level=3 booster_spend=4 remaining_booster=2",
            Assert.Single(game.Events("checkpoint_end")).Replace("\"", ""));
        // The index has advanced and the tallies are back at zero while the popup is still open,
        // so the events above must have been built from the old tallies before the reset.
        Assert.Equal((9, false, 0), (game.Record.levelIndex, game.Record.isPlayingLevel, game.Record.playingData.lose_count));
        Assert.Equal(("Level 10", true, "140"), (popup.nextLevelText.Text, popup.hardframe.Active, popup.scoreText.Text));
        Assert.True(game.IsOpen(PopupId.Win), "The buttons are out of reach while the bar fills.");

        game.TapMainButton();
        game.Arrive();
        Assert.Equal(("10", false), (game.Hud.levelText.Text, game.IsOpen(PopupId.Win)));
    }

    /// <summary>
    /// Winning index 0 is one level of five, 0.2, and index 4 is five of five, which fills the bar.
    /// Index 5 starts a new stretch towards level 10, again at 0.2. The half at index 24 shows that
    /// stretches differ in length, since no count of fifths gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.2f)]
    [InlineData(4, 5, 1)]
    [InlineData(5, 10, 0.2f)]
    [InlineData(24, 30, 0.5f)]
    public void TheBarFillsByOneLevelAndOnlyAFullOneOpensTheChest(int levelIndex, int target, float fill)
    {
        using var game = Start(OnePair, record => record.levelIndex = levelIndex);

        var popup = game.Win();
        // Read before any frame runs, to prove that the bar climbs to its value instead of
        // starting there.
        Assert.True(popup.chestProgress_fillImage.FillAmount < fill);
        game.Run(1);

        Assert.Equal($"Reach Level {target}", popup.targetLevelChestText.Text);
        Assert.Equal(fill, popup.chestProgress_fillImage.FillAmount, 4);
        Assert.Equal(fill == 1, game.Hud.rw_cinematic.IsShowing);
    }

    /// <summary>
    /// The share is score over best in percent, less 0.01: 250 of 500 gives 50 - 0.01 = 49.99. A
    /// best of zero gives 99.99 instead of a division by zero, and 10000 against 90 is capped at
    /// 99.99. A zero score with a real best shows -0.01.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 99.99)]
    [InlineData(250, 500, 49.99)]
    [InlineData(0, 500, -0.01)]
    [InlineData(0, 0, 99.99)]
    [InlineData(140, 0, 99.99)]
    [InlineData(10000, 90, 99.99)]
    public void TheRankLineAlwaysShowsAShareOfPlayers(int score, int best, double share)
    {
        using var game = Start(OnePair);
        game.Core.maxScoreCanReach = best;

        // Opening the popup directly with a score as its argument allows values that no short
        // board would produce.
        var popup = (PopupWin)UIManager.Ins.OpenPopup(PopupId.Win, score);

        // The popup formats in the current culture, so the expected number must too, or the test
        // fails where the decimal sign is a comma.
        string number = share.ToString("F2", CultureInfo.CurrentCulture);
        Assert.Equal($"You beat <color=green>{number}%</color> of Players!", popup.rankText.Text);
    }

    [Theory]
    [InlineData(1, 27, false)]
    [InlineData(8, 28, false)]
    [InlineData(1, 28, true)]
    public void ADayAndItsMonthAreRecordedOnce(int firstWon, int lastWon, bool completesMonth)
    {
        using var game = Start(OnePair, scene: SceneId.DailyChallenge);
        var record = game.Record;
        // Days are stored as day_month. February 2026 has 28 days, so days 1 to 27 miss the last
        // one, 8 to 28 miss the first six, and 1 to 28 lack just the 7th, which this win supplies.
        // The entries 7_3 and 2_12 catch a match on the day alone or on a text that merely ends in
        // 2.
        record.dcCompletedDays = [.. Enumerable.Range(firstWon, lastWon - firstWon + 1).Select(day => $"{day}_2"), "7_3", "2_12"];
        record.dcCompletedDays.Remove("7_2");
        record.dcUnlockedDays.Add("7_2");

        Assert.Equal("07/02/2026", game.Win().dayText.Text);
        // The completing month is 2 when this win closes February and -1 when no month was
        // completed.
        Assert.Equal(completesMonth ? 2 : -1, record.dcCompletingMonth);
        Assert.Empty(record.dcUnlockedDays.Concat(record.playingDCLevels));

        // Clearing the marker and winning the same day again shows that a repeat neither adds a
        // second 7_2 nor announces the month once more. The classic levelIndex stays at 0
        // throughout.
        record.dcCompletingMonth = -1;
        game.Enter(SceneId.DailyChallenge, OnePair);
        game.Win();
        Assert.Single(record.dcCompletedDays, "7_2");
        Assert.Equal(completesMonth ? [2] : [], record.dcCompletedMonths);
        Assert.Equal((-1, 0), (record.dcCompletingMonth, record.levelIndex));

        game.TapMainButton();
        game.Arrive();
        Assert.Equal(SceneId.Home, game.Scene);
    }

    [Fact]
    public void TheButtonsNeedTheNetworkAndThenTheFirstPressStands()
    {
        var ads = new ScriptedMediation();
        using var game = Start(OnePair, record => record.levelIndex = 20, ads);
        var popup = game.Win();
        game.Run(1);
        game.Platform.Clock.Pass(TimeSpan.FromMinutes(5));

        // A press without a network opens the notice and must not count as the first press, or the
        // Home tap below would be ignored.
        game.Platform.IsNetworkReachable = false;
        game.TapMainButton();
        game.AwaitPopup<PopupNoInternet>(PopupId.NoInternet).CloseButton();
        game.Platform.IsNetworkReachable = true;
        game.Tap("Home");
        // Continue is called straight after Home, before a frame runs. If it were obeyed as well,
        // the game could end on a board or show a second interstitial.
        popup.ContinueButton();
        game.RunUntil(() => SceneLoader.Ins.IsLoading);
        game.Arrive();

        Assert.Equal((SceneId.Home, 1), (game.Scene, ads.Interstitials.ShowCount));
    }
}
