/*
 * Works out how many hints and shuffles the player should own and compares that with the game's
 * record. LogEvent books the rewards of watched advertisements as their events arrive; Check then
 * books wins, spending and the daily task chest, and compares once these are done. The expected
 * stock, due, moves by such bookings alone, until OpenWith resets it from a stored record.
 */
using LanternPairs.Engine;
using LanternPairs.Game.Board.Rules;
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Results;
using LanternPairs.Services.Analytics;

namespace LanternPairs.Tests.Survival;

/// <summary>
/// Keeps its own account of the boosters that a player has earned and spent, and holds the record against it after every
/// frame. It stands in for the analytics service, from which it learns what each watched advertisement was for.
/// </summary>
internal sealed class RewardLedger(Tally tally) : IAnalyticsClient
{
    private readonly HashSet<int> daysPaid = [];
    private Stock due;
    private int levelIndex;
    private string adButton = "";
    private (bool Hint, bool Shuffle) wasInUse;
    private CoreManager? lastWon;

    /// <summary>The task chest on show, until it has paid.</summary>
    private (int Day, Stock Worth)? taskChest;
    private bool wasTaskChestShown;

    private static GameConfig Config => GameManager.Ins.Config;
    private static Stock LevelChest => Stock.Of(Config.levelChestReward.rewards);
    private static Stock TaskChest => Stock.Of(Config.dailyTaskData.ListRewards[0].rewards);

    /// <summary>Takes a stored record for the truth: at the beginning, and after a crash has lost what was not saved.</summary>
    public void OpenWith(GameData stored)
    {
        (due, levelIndex, taskChest) = (Stock.OwnedIn(stored), stored.levelIndex, null);
        // The stored day and later ones may be paid again, as the crash may have undone their
        // payment. With days 3, 4 and 5 paid and day 4 stored as uncollected, 3 alone remains.
        daysPaid.RemoveWhere(day => day >= stored.daysPlayedAmount);
        if (stored.collected_dailytask_rw)
            daysPaid.Add(stored.daysPlayedAmount);
    }

    public void Check(GameData record)
    {
        BookWin(record);
        BookSpending();
        BookTaskChest(record);
        Assert.True(record is { hint_amount: >= 0, shuffle_amount: >= 0 }, "A stock is negative.");
        Assert.Equal(due, Stock.OwnedIn(record));
        Assert.False(record.collected_dailytask_rw && !daysPaid.Contains(record.daysPlayedAmount), "A task chest went unpaid.");
    }

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        tally.Add($"event {name}");
        // The button is read by its position among the parameters and kept until the advertisement
        // is complete.
        if (name == "ads_reward_show")
            adButton = $"{parameters[1].Value}";
        else if (name == "ads_reward_complete")
            BookWatchedAd();
    }

    public void CheckDependencies(Action<DependencyStatus> done) => World.Current.Post(() => done(DependencyStatus.Available));

    public void SilenceLog() { }

    public void SetUserProperty(string name, string value) { }

    private void BookWatchedAd()
    {
        tally.Add($"ad reward {adButton.Trim()}");
        // Names match exactly, down to the trailing space in one of them. An unlisted name adds
        // nothing to due.
        due += adButton switch
        {
            "Ingame_boosterhint" => new Stock(Hints: 1, 0),
            "Ingame_boostershuffle" or "Ingame_booster_shuffle " => new Stock(0, Shuffles: 1),
            "Ingame_gift" => LevelChest,
            _ => default,
        };
        // Raises what the chest is expected to pay without booking it yet: a worth of 2 hints
        // becomes 6, and due follows when the record shows the payment.
        if (adButton == "daily_task_reward" && taskChest is var (day, _))
            taskChest = (day, TaskChest + TaskChest + TaskChest);
        // Forgotten once booked, so a second completion without a new showing adds nothing.
        adButton = "";
    }

    private void BookWin(GameData record)
    {
        if (record.levelIndex == levelIndex)
            return;
        Assert.Equal(levelIndex + 1, record.levelIndex);
        // One board may be won once, so a new win has to come from another CoreManager.
        Assert.NotSame(lastWon, CoreManager.Ins);
        lastWon = CoreManager.Ins;
        // Passes the level just won and moves the ledger on in one step: at 9, the call gets 9 and
        // levelIndex becomes 10.
        if (!ChestProgress.AfterWinning(levelIndex++, Config).IsFull)
            return;
        due += LevelChest;
        tally.Add("level chest paid");
    }

    private void BookSpending()
    {
        (bool Hint, bool Shuffle) inUse =
            CoreManager.HasInstance ? (CoreManager.Ins.IsHinting, CoreManager.Ins.isShuffling) : default;
        // A booster is charged on the frame its use begins, however long it lasts: off, on, on,
        // off costs one.
        due += new Stock(inUse.Hint && !wasInUse.Hint ? -1 : 0, inUse.Shuffle && !wasInUse.Shuffle ? -1 : 0);
        wasInUse = inUse;
    }

    private void BookTaskChest(GameData record)
    {
        bool isShown = UIManager.HasInstance
            && UIManager.Ins.FindOpen(PopupId.DailyTask) is PopupDailyTask { rw_cinematic.IsShowing: true };
        // Acts when the chest appears, not while it stays, or a worth tripled by an advertisement
        // would be reset on the next frame.
        if (isShown && !wasTaskChestShown)
        {
            Assert.Equal(DailyTaskData_SO.TasksPerDay, record.completedTasks.Count);
            taskChest = (record.daysPlayedAmount, TaskChest);
        }
        wasTaskChestShown = isShown;

        // The payment is recognised by its amount. With 3 hints due and a chest of 2, a record of
        // 5 with matching shuffles is the payment; any other difference is left to fail the
        // comparison in Check.
        if (taskChest is var (day, worth) && Stock.OwnedIn(record) == due + worth)
        {
            Assert.True(daysPaid.Add(day), "A day's task chest has paid twice.");
            (due, taskChest) = (due + worth, null);
            tally.Add("task chest paid");
        }
        // Comes after the payment test, so that a chest that pays on the frame it vanishes is
        // still booked.
        if (!isShown)
            taskChest = null;
    }

    private readonly record struct Stock(int Hints, int Shuffles)
    {
        public static Stock operator +(Stock a, Stock b) => new(a.Hints + b.Hints, a.Shuffles + b.Shuffles);

        public static Stock Of(List<Reward> rewards) => rewards.Aggregate(default(Stock), (sum, reward) =>
            sum + (reward.rewardType == RewardType.Hint ? new Stock(reward.rewardAmount, 0) : new Stock(0, reward.rewardAmount)));

        /// <summary>
        /// Rewards still pending count as owned, so handing them over does not change the sum.
        /// </summary>
        public static Stock OwnedIn(GameData record) =>
            new Stock(record.hint_amount, record.shuffle_amount) + Of(record.pendingChestRewards);
    }
}
