/*
 * Sets up the player and the world around a random run. StorePlayer writes the starting record
 * before anything is launched; Launch draws the conditions of one session and starts the game, and
 * Restart leads back to Launch after a quit or a crash. Meddle follows each action of the monkey
 * and now and then changes the network, the focus, the clock or the process. The draws share one
 * seeded random, so a draw added, dropped or moved changes what a seed does from there on.
 */
using LanternPairs.Game.Player;

namespace LanternPairs.Tests.Survival;

// Who plays, and what happens to the computer meanwhile.
internal sealed partial class MonkeyLife
{
    /// <summary>A newcomer, or a veteran within reach of a chest and of a month's lantern.</summary>
    private void StorePlayer(int seed)
    {
        // Seeds that divide by four, such as 4 and 8, store nothing and so begin as newcomers.
        if (seed % 4 == 0)
            return;
        // A leap day: with days 1 to 28 stored as completed below, today's challenge is the one
        // the month still lacks.
        var today = game.Platform.Clock.LocalNow = new DateTime(2028, 2, 29, 9, 0, 0);
        game.StoreVeteran(record =>
        {
            record.levelIndex = random.GetItems([9, 14, 19, 29, 59, 199], 1)[0] - random.Next(2);
            (record.hint_amount, record.shuffle_amount) = (random.Next(3), random.Next(3));
            record.dcCompletedDays = [.. Enumerable.Range(1, today.Day - 1).Select(day => DayKey.Of(day, today.Month))];
        });
    }

    /// <summary>Between the monkey's many midnights there is seldom time for all of a day's tasks.</summary>
    private void LeaveOneEasyTask()
    {
        if (!DataManager.Ins.isLoaded || game.Record is not { completedTasks.Count: < DailyTaskData_SO.TasksPerDay } record)
            return;
        // Both lists are replaced together so that they agree: numbers 1 to TasksPerDay - 1 are
        // completed, and as many finished tasks stand behind the open one.
        record.completedTasks = [.. Enumerable.Range(1, DailyTaskData_SO.TasksPerDay - 1)];
        record.listTasksofDay = [new(TaskType.Use_Hint, "Use a hint", 1, 0), .. record.completedTasks.Select(_ => Done())];

        static DailyTask Done() => new(TaskType.Use_Shuffle, "Use a shuffle", 1, 1);
    }

    private void Launch()
    {
        bool areAdsBuiltIn = random.Next(2) == 0;
        tally.Add(areAdsBuiltIn ? "starts with built-in ads" : "starts with unreliable ads");
        game.FrameRate = random.GetItems([10, 30, 30, 60, 120], 1)[0];
        game.Settings = game.Settings with { PrivacyOptionsRequired = random.Next(3) == 0 };
        // The ledger takes the place of analytics in either case, since it books advertisement
        // rewards from the events it is sent.
        game.Clients = builtIn => builtIn with
        {
            Analytics = ledger,
            Mediation = areAdsBuiltIn ? builtIn.Mediation : ScriptedMediation.Unreliable(random),
        };
        game.World.Scenes.Loaded += scene => tally.Add($"scene {scene}");
        game.Launch();
    }

    private void Meddle()
    {
        var (platform, now) = (game.Platform, game.Platform.Clock.LocalNow);
        if (!platform.IsNetworkReachable && random.Next(20) == 0)
            platform.IsNetworkReachable = true;

        // Rewards are at stake for a few seconds only, so that is when things happen most.
        switch (random.Next(monkey.IsAtChest ? 300 : game.World.Time.Scale == 0 ? 1000 : 4000))
        {
            // The cases are running bounds on one draw: 0 to 14 cuts the network, 15 to 29 pauses,
            // and so on up to 63, while a higher draw does nothing. Something is thus chosen in 64
            // of 300 calls at a chest, about 21%, but in 64 of 4000, or 1.6%, when time runs
            // normally.
            case < 15: Note("network lost", () => platform.IsNetworkReachable = false); break;
            case < 30: Note("pauses", () => LookAway(minimised: false)); break;
            case < 40: Note("minimised", () => LookAway(minimised: true)); break;
            case < 43: Note("midnights", () => SleepUntilJustBefore(now.Date.AddDays(1))); break;
            case < 44: Note("new years", () => SleepUntilJustBefore(new DateTime(now.Year + 1, 1, 1))); break;
            case < 49: Note("quits", () => Restart(crash: false)); break;
            case < 54: Note("crashes", () => Restart(crash: true)); break;
            case < 64: LeaveOneEasyTask(); break;
        }

        void Note(string what, Action happening)
        {
            tally.Add(what);
            happening();
        }
    }

    private void LookAway(bool minimised)
    {
        foreach (bool isAway in new[] { true, false })
        {
            game.World.ReportPause(isAway);
            if (minimised)
                game.World.ReportForeground(!isAway);
            game.Run(random.NextDouble());
        }
    }

    private void SleepUntilJustBefore(DateTime midnight)
    {
        var clock = game.Platform.Clock;
        // Stops 0 to 4 seconds short, so that the running game crosses midnight itself. The floor
        // of 0 keeps the clock from going back: with 2 seconds left and a draw of 4 it passes 0,
        // not -2.
        clock.Pass(TimeSpan.FromSeconds(Math.Max(0, (midnight - clock.LocalNow).TotalSeconds - random.Next(5))));
    }

    private void Restart(bool crash)
    {
        game.ReplaceWorld(crash, () => game.Platform.Clock.Pass(TimeSpan.FromDays(random.Next(8) == 0 ? random.Next(1, 60) : 0)));
        game.Platform.Audio.Voices.Clear();
        // A crash may lose unsaved changes, so the ledger starts again from the folder, before
        // Launch lets frames be checked. After a clean quit it keeps its own account, which the
        // reloaded record must match.
        if (crash)
            ledger.OpenWith(SavedGame.RecordIn(game.Platform.DataFolder));
        Launch();
    }
}
