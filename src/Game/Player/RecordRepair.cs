/*
 * Checks a parsed player record field by field against the limits in GameData, the day-key format
 * and the config, and changes it in place. Run goes through the groups; most checks end in Value,
 * which swaps in a fallback, or Entries, which filters a list, while tasks and owed rewards have
 * their own handling. Each change adds the field's name to the caller's set, and ReadStoredRecord
 * keeps a copy of the stored text when that set is not empty.
 */
using System.Runtime.CompilerServices;

namespace LanternPairs.Game.Player;

/// <summary>Replaces the values of a loaded record that the game could not run on, and adds their keys to a set.</summary>
internal sealed class RecordRepair(GameData record, GameConfig config, ISet<string> mended)
{
    private const int Months = 12;

    /// <summary>
    /// Source of the fallbacks, so they follow the field initializers of GameData.
    /// </summary>
    private readonly GameData fresh = new();

    public void Run()
    {
        RepairProgress();
        RepairTutorials();
        RepairChallenge();
        RepairTasks();
        RepairChoices();
        RepairStatistics(record.playingData);
    }

    private static Predicate<int> Below(int count) => id => id >= 0 && id < count;

    private static bool IsCount(int value) => value is >= 0 and <= GameData.LargestCount;

    private static bool IsIndexOrNone(int value) => value == -1 || IsCount(value);

    private static bool IsMonth(int value) => value is >= 1 and <= Months;

    private void RepairProgress()
    {
        Count(ref record.daysPlayedAmount);
        Count(ref record.levelIndex);
        Count(ref record.journeyLevelIndex);
        Count(ref record.rewardedAdsWatchedAmount);
        Count(ref record.interstitialAdsWatchedAmount);
        Value(ref record.playingJourneyLevelIndex, IsIndexOrNone, fresh.playingJourneyLevelIndex);
        // An unusable stock returns to the starting amount of 1, where Count would make it 0.
        Value(ref record.shuffle_amount, IsCount, fresh.shuffle_amount);
        Value(ref record.hint_amount, IsCount, fresh.hint_amount);
        // Not done through Entries, because that drops repeats, and two chests may rightly owe
        // equal rewards.
        if (record.pendingChestRewards.RemoveAll(owed => !Enum.IsDefined(owed.rewardType) || !IsCount(owed.rewardAmount)) > 0)
            mended.Add(nameof(record.pendingChestRewards));
    }

    private void RepairTutorials()
    {
        // Mended first, since the fallback for levelTutIndex below is worked out from it.
        Count(ref record.levelTutCompleted);
        if (!record.isFirstTutorialEnded)
        {
            Value(ref record.levelTutIndex, Below(GameData.FirstTutorialCount), fresh.levelTutIndex);
            return;
        }

        const int First = GameData.FirstTutorialCount, Last = First + GameData.FeatureTutorialCount;
        // Levels are numbered from 1 and levelTutCompleted is an index, hence the minus 1. With
        // LevelTutorial 3, 7 and levelTutCompleted 2, only level 3 counts, so the fallback is 3 +
        // 1 = 4.
        int featuresSeen = config.LevelTutorial.Count(level => level - 1 <= record.levelTutCompleted);
        Value(ref record.levelTutIndex, index => index is >= First and <= Last, First + featuresSeen);
    }

    private void RepairChallenge()
    {
        Entries(record.dcCompletedDays, DayKey.IsValid);
        Entries(record.dcUnlockedDays, DayKey.IsValid);
        Entries(record.playingDCLevels, DayKey.IsValid);
        Entries(record.dcCompletedMonths, IsMonth);
        Value(ref record.lastPlayLevelIndex, IsIndexOrNone, fresh.lastPlayLevelIndex);
        Value(ref record.retryLevelIndex, IsIndexOrNone, fresh.retryLevelIndex);
        Value(ref record.dcCompletingMonth, month => month == -1 || IsMonth(month), fresh.dcCompletingMonth);
    }

    private void RepairTasks()
    {
        var tasks = record.listTasksofDay;
        for (int i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].IsSound())
                continue;
            mended.Add(nameof(record.listTasksofDay));
            if (DrawSubstitute(i) is { } substitute)
                tasks[i] = substitute;
            else
                tasks.RemoveRange(i, tasks.Count - i);
        }
        // Must follow the loop, because the list may have become shorter and indices past its end
        // have to go.
        Entries(record.completedTasks, Below(tasks.Count));
    }

    /// <summary>A new task for this place of today's list, or null if a day has no such place.</summary>
    private DailyTask? DrawSubstitute(int index)
    {
        // A stored list may be longer than a day's. The cap limits how many card types are ruled
        // out, as the redraw below ends only on a type that none of these has.
        var others = record.listTasksofDay.Where((_, i) => i != index).Take(DailyTaskData_SO.TasksPerDay);
        DailyTask? task;

        // Of two tasks for one card type, only the first would ever count.
        do
            task = config.dailyTaskData.DrawTasks(World.Current.Random).ElementAtOrDefault(index);
        while (task is { targetType: not DailyTask.AnyType } && others.Any(other => other.targetType == task.targetType));

        // A finished task's replacement is shown as full, because IncreaseDailyTask no longer
        // counts toward a completed index.
        if (record.completedTasks.Contains(index))
            task?.currentValue = task.targetValue;
        return task;
    }

    // The chosen effect is left alone: the cheat console may set any, and an unknown one just plays nothing.
    private void RepairChoices()
    {
        Value(ref record.avatarIndex, Below(GameData.AvatarCount), fresh.avatarIndex);
        Value(ref record.cardThemeSet_ID, Below(GameData.CardSetCount), fresh.cardThemeSet_ID);
        Value(ref record.background_ID, Below(GameData.BackgroundCount), fresh.background_ID);
        Entries(record.cardSet_ID_unlocked, Below(GameData.CardSetCount));
        Entries(record.bg_ID_unlocked, Below(GameData.BackgroundCount));
        Entries(record.matching_ID_unlocked, Below(GameData.EffectCount));
    }

    private void RepairStatistics(PlayingLevelData playingData)
    {
        Count(ref playingData.restart_button_count);
        Count(ref playingData.total_play_time);
        Count(ref playingData.play_count);
        Count(ref playingData.lose_count);
        Count(ref playingData.booster_spend_count);
        Count(ref playingData.last_win_play_time);
    }

    /// <summary>
    /// The path is captured at the caller and passed on by hand; left out, Value would capture the
    /// text "value" instead of the field.
    /// </summary>
    private void Count(ref int value, [CallerArgumentExpression(nameof(value))] string path = "") =>
        Value(ref value, IsCount, 0, path);

    private void Value(
        ref int value, Predicate<int> isSound, int fallback, [CallerArgumentExpression(nameof(value))] string path = "")
    {
        if (isSound(value))
            return;
        value = fallback;
        Note(path);
    }

    /// <summary>Drops bad and repeated entries.</summary>
    private void Entries<T>(List<T> list, Predicate<T> isSound, [CallerArgumentExpression(nameof(list))] string path = "")
    {
        // Only sound entries reach this set, and the first of equal ones stays, so the order of
        // the list is kept.
        var seen = new HashSet<T>();
        if (list.RemoveAll(entry => !isSound(entry) || !seen.Add(entry)) > 0)
            Note(path);
    }

    /// <summary>
    /// Cuts "record.levelIndex" to "levelIndex". Without a dot, LastIndexOf gives -1 and the whole
    /// text is kept.
    /// </summary>
    private void Note(string path) => mended.Add(path[(path.LastIndexOf('.') + 1)..]);
}
