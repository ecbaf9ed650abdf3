namespace LanternPairs.Game.Screens.Results;

/// <summary>What a win changes in the record. The daily task comes last, since completing one saves the record.</summary>
internal static class WinLedger
{
    private static GameData Record => DataManager.Record;

    public static ChestProgress BookClassicWin()
    {
        var played = Record.playingData;
        played.total_play_time += CoreManager.Ins.playTime;
        FirebaseManager.Ins.level_complete(Record.levelIndex, played.total_play_time);
        FirebaseManager.Ins.checkpoint_end(
            Record.levelIndex,
            restart_button: played.restart_button_count,
            total_duration: played.total_play_time,
            restart_level: played.restart_button_count,
            lose_level: played.lose_count,
            booster_spend: played.booster_spend_count,
            remaining_booster: Record.GetTotalButtonRemain(),
            duration_win: played.last_win_play_time);

        var progress = ChestProgress.AfterWinning(Record.levelIndex, GameManager.Ins.Config);
        Record.playingData = new PlayingLevelData();
        Record.isPlayingLevel = false;
        Record.levelIndex++;
        if (progress.IsFull)
            DataManager.Ins.EarnLevelChest();
        DataManager.Ins.IncreaseDailyTask(TaskType.Win_Normal_Level, 1);
        return progress;
    }

    public static void BookChallengeWin(DateTime day)
    {
        string key = DayKey.Of(day);
        if (!Record.dcCompletedDays.Contains(key))
            Record.dcCompletedDays.Add(key);

        int daysWon = Record.dcCompletedDays.Count(won => DayKey.MonthOf(won) == day.Month);
        if (daysWon == DateTime.DaysInMonth(day.Year, day.Month) && !Record.dcCompletedMonths.Contains(day.Month))
        {
            Record.dcCompletedMonths.Add(day.Month);
            Record.dcCompletingMonth = day.Month;
        }

        Record.playingDCLevels.Remove(key);
        Record.dcUnlockedDays.Remove(key);
        DataManager.Ins.IncreaseDailyTask(TaskType.Win_DC, 1);
    }
}
