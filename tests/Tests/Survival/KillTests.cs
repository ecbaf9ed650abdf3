/*
 * Kills the real game while it writes a save, and checks that its files still lead to a whole
 * record and a resumed level. PlanOn starts a windowless twin on a copy of the folder, compares
 * what it finds with the previous plan, and plays ahead to record where to click. PlayUntilKilled
 * clicks those points in a virtual desktop, using file events to know when the game is ready and
 * when to kill it. The folder is carried from sitting to sitting, so each plan builds on what the
 * last kill left.
 */
using System.Collections.Concurrent;
using System.Numerics;
using LanternPairs.Engine;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Player;
using LanternPairs.Tests.Window;
using Xunit.Abstractions;

namespace LanternPairs.Tests.Survival;

/// <summary>
/// The real program is played from outside, and killed as it begins to write a save. A twin without a window, started on a
/// copy of the data folder, tells where the pairs lie and which boards the next start may find.
/// </summary>
public class KillTests(ITestOutputHelper output)
{
    /// <summary>
    /// The window is 270 by 480 instead of 1080 by 1920, and click positions are divided by the
    /// same factor.
    /// </summary>
    private const int Shrink = 4;
    private const int MostPairs = 8;
    private const int EasyLevels = 6;
    /// <summary>
    /// The usual 128 plus signal number 9, SIGKILL; another exit code means that the game ended by
    /// itself.
    /// </summary>
    private const int KilledExitCode = 137;

    /// <summary>
    /// Game points count y from the bottom. Tap turns this back into 1420 from the top, so the
    /// click lands at 135, 355 in the shrunken window.
    /// </summary>
    private static readonly Vector2 MainButton = new(540, World.StandardScreen.Y - 1420);

    [WindowFact]
    public void AfterAKillTheRecordIsWholeAndTheLevelResumes()
    {
        int killsEach = Trials.AreLong ? 5 : 1;
        var tally = new Tally();
        Trials.Run(Trials.Seeds(shortForm: 1, longForm: 20), seed =>
        {
            using var saves = new TestPlatform(seed);
            using (var veteran = new TestGame())
            {
                veteran.StoreVeteran(record => record.levelIndex = seed % EasyLevels);
                SavedGame.Mirror(veteran.Platform.DataFolder, saves.DataFolder);
            }
            // Advertisements would upset the planned clicks, and with no addresses the game needs
            // no network.
            File.WriteAllText(saves.DataPath("settings.json"), """{ "ads": false, "timeUrl": "", "regionUrl": "" }""");

            var random = new Random(seed);
            var plan = PlanOn(saves.DataFolder, random, before: null);
            for (int kill = 0; kill < killsEach; kill++)
            {
                // A desktop's watchdog would end it long before the last kill.
                using var desktop = new VirtualDesktop();
                SavedGame.Mirror(saves.DataFolder, desktop.DataFolder);
                PlayUntilKilled(desktop, plan, tally);
                SavedGame.Mirror(desktop.DataFolder, saves.DataFolder);
                plan = PlanOn(saves.DataFolder, random, plan);
            }
        });
        output.WriteLine($"{tally}");
    }

    /// <summary>Starts the twin, holds what it finds against the plan that was cut short, and plans the next sitting.</summary>
    private static Plan PlanOn(string folder, Random random, Plan? before)
    {
        // The twin plays on a copy, so the folder itself stays as the kill left it for the real
        // game.
        var stored = SavedGame.RecordIn(folder);
        using var twin = new TestGame();
        twin.Settings = twin.Settings with { Ads = false };
        SavedGame.Mirror(folder, twin.Platform.DataFolder);
        twin.Restart(crash: true);
        twin.Play();
        var player = new SensiblePlayer(twin, random);
        player.ReachBoard();
        Assert.Empty(twin.Platform.Log.Errors);
        Assert.Empty(SavedGame.CopiesIn(twin.Platform.DataFolder));
        // The kill came as the last pair was being saved or later, so that pair may or may not
        // count. If 14 cards should remain, the twin must find 14 or 16, on the same level.
        if (before is { CardsLeft: > 0 })
        {
            Assert.Equal((before.Level, true), (stored.levelIndex, stored.isPlayingLevel));
            Assert.Contains(twin.Core.listCard.Count, new[] { before.CardsLeft, before.CardsLeft + 2 });
        }
        else if (before is not null)
        {
            // The board had been cleared, so the record may still name that level or already the
            // next one.
            Assert.InRange(stored.levelIndex, before.Level, before.Level + 1);
        }

        var (pairs, cardsLeft) = (new List<Vector2[]>(), twin.Core.listCard.Count);
        var back = twin.ScreenPointOf(twin.Find("Back")!);
        for (int left = random.Next(2, MostPairs + 1); left > 0 && player.FindPair() is var (first, second); left--)
        {
            // Taken before the tap, while both cards are still on the board.
            Vector2[] points = [twin.ScreenPointOf(first.Node), twin.ScreenPointOf(second.Node)];
            twin.TapPair(first, second);
            twin.Settle();
            twin.Run(0.3);

            // After a dead end the twin's shuffle would not be the real game's.
            if (!twin.Core.CheckMoveable(out _))
                break;
            // A pair that leads to a dead end is not added, so neither the list nor cardsLeft
            // includes it.
            pairs.Add(points);
            cardsLeft -= 2;
        }
        // A cleared board ends in Win one time in three, otherwise in NextDeal. With cards left it
        // is LastPair or GoingHome evenly, but LastPair needs at least one pair to be killed on.
        var ending = cardsLeft == 0 ? random.Next(3) == 0 ? Ending.Win : Ending.NextDeal
            : pairs.Count > 0 && random.Next(2) == 0 ? Ending.LastPair : Ending.GoingHome;
        return new Plan(stored.levelIndex, pairs, cardsLeft, ending, back);
    }

    private static void PlayUntilKilled(VirtualDesktop desktop, Plan plan, Tally tally)
    {
        string folder = desktop.DataFolder, log = Path.Combine(folder, "game.log");
        string snapshot = LevelController.SnapshotName(GameMode.Normal_Mode, default);
        // The log of an earlier sitting must go before the watcher starts, or its old lines would
        // pass for those of this run.
        File.Delete(log);
        var written = new BlockingCollection<string?>();
        using var watcher = new FileSystemWatcher(folder) { EnableRaisingEvents = true };
        watcher.Created += (_, file) => written.Add(file.Name);
        // A save is written under a .tmp name and then renamed, so the rename is what announces a
        // finished file.
        watcher.Renamed += (_, file) => written.Add(file.Name);

        var game = desktop.Start(VirtualDesktop.TheGame, ["--data", folder, "--window", $"{1080 / Shrink}x{1920 / Shrink}"]);
        var end = Task.Factory.StartNew(game.Finish, TaskCreationOptions.LongRunning);
        // The null tells a waiting AwaitWriteOf that the game has ended, so that it fails instead
        // of waiting for ever.
        end.ContinueWith(_ => written.Add(null), TaskScheduler.Default);
        AwaitWriteOf("game.log");
        string window = desktop.Run("xdotool search --sync --onlyvisible --name ^Lantern.Pairs$").Trim();
        TapUntil(MainButton, () => File.ReadAllText(log).Contains("Save path: "));

        // The deal ends with a snapshot, and so does every pair.
        foreach (var (index, pair) in plan.Pairs.Index())
        {
            AwaitWriteOf(snapshot);
            // Armed only once the previous snapshot is complete, or that write would set off the
            // kill too early. Win waits for the record's temporary file, LastPair and NextDeal for
            // the snapshot's.
            if (index == plan.Pairs.Count - 1 && plan.Ending != Ending.GoingHome)
                KillOnWriteOf(plan.Ending == Ending.Win ? "prefs.json.tmp" : $"{snapshot}.tmp");
            Array.ForEach(pair, Tap);
        }
        if (plan.Ending == Ending.GoingHome)
        {
            AwaitWriteOf(snapshot);
            KillOnWriteOf("prefs.json.tmp");
        }
        // For LastPair the clicks on the pair already cause the fatal write. Otherwise the button
        // is clicked again and again until the game is dead, since the condition never comes true.
        if (plan.Ending != Ending.LastPair)
            TapUntil(plan.Ending == Ending.GoingHome ? plan.BackButton : MainButton, () => false);

        Assert.Equal((KilledExitCode, ""), (end.Result.ExitCode, end.Result.Errors));
        Assert.DoesNotContain("Exception", File.ReadAllText(log));
        tally.Add($"kills, {plan.Ending}");
        // Counts one at most for a kill, however many temporary files are left.
        tally.Add("kills that left a save half done", Math.Min(1, Directory.GetFiles(folder, "*.tmp").Length));

        // Names are removed from the queue as they are read, so a later wait cannot be met by a
        // write that was already consumed.
        void AwaitWriteOf(string name) =>
            Assert.NotNull(written.GetConsumingEnumerable().First(file => file is null || file == name));

        void KillOnWriteOf(string name)
        {
            // Both events are needed, as a leftover temporary file is changed and not created. The
            // kill runs on the watcher's thread, while the main one goes on clicking.
            watcher.Created += OnWrite;
            watcher.Changed += OnWrite;

            void OnWrite(object sender, FileSystemEventArgs file)
            {
                if (file.Name == name)
                    game.Kill();
            }
        }

        // The window goes when the game does, and a click that then finds none is no fault.
        void Tap(Vector2 point) => desktop.Attempt($"xdotool mousemove --window {window} " +
            $"{(int)point.X / Shrink} {(int)(World.StandardScreen.Y - point.Y) / Shrink} click 1");

        void TapUntil(Vector2 point, Func<bool> isDone)
        {
            while (!end.IsCompleted && !isDone())
                Tap(point);
        }
    }

    /// <summary>What the game is about to save when it is killed.</summary>
    private enum Ending
    {
        LastPair,
        GoingHome,
        Win,
        NextDeal,
    }

    /// <summary>
    /// Pairs and BackButton are in the game's own coordinates, and CardsLeft is the count after the
    /// last pair.
    /// </summary>
    private sealed record Plan(int Level, List<Vector2[]> Pairs, int CardsLeft, Ending Ending, Vector2 BackButton);
}
