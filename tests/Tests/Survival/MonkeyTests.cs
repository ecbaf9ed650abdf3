/*
 * Plays many seeded lives of random use and fails if a check in any of them does. Trials hands out
 * the seeds, a MonkeyLife plays each, and all of them add to one Tally, which the test prints and,
 * in the long form, searches for the Sights.
 */
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;
using Xunit.Abstractions;

namespace LanternPairs.Tests.Survival;

public class MonkeyTests(ITestOutputHelper output)
{
    /// <summary>A long run that misses one of these has proved too little.</summary>
    private static readonly string[] Sights =
    [
        .. Enum.GetValues<SceneId>().Except([SceneId.None]).Select(scene => $"scene {scene}"),
        .. Enum.GetValues<PopupId>().Select(popup => $"popup {popup}"),
        "won classic", "won journey", "won challenge", "month completed", "level chest paid", "task chest paid",
        "ad reward Ingame_gift", "ad reward daily_task_reward", "ad reward Ingame_boosterhint", "ad reward Ingame_boostershuffle",
        "ad reward Ingame_booster_shuffle", "ad reward Daily_Challenge_play", "event ads_reward_fail", "event ad_inter_fail",
        "text typed into a field", "new years", "crashes",
    ];

    [Fact]
    public void RandomUseNeverBreaksTheGameOrItsRewards()
    {
        int framesEach = Trials.AreLong ? 25_000 : 5_000;
        var tally = new Tally();
        try
        {
            Trials.Run(Trials.Seeds(shortForm: 4, longForm: 200), seed =>
            {
                using var life = new MonkeyLife(seed, tally);
                life.Run(framesEach);
            });
        }
        finally
        {
            // In the finally block, so that the counts are printed even when trials have failed.
            output.WriteLine($"{tally}");
        }

        // The short form is too brief to demand every sight. One that was never tallied reads as 0
        // and fails here.
        if (Trials.AreLong)
            Assert.All(Sights, sight => Assert.NotEqual(0, tally[sight]));
    }
}
