/*
 * Replays one fixed script of play with a disk failure injected at a chosen file operation, then
 * checks that the next start finds a whole record. An undisturbed Evening counts the operations
 * first, and later ones each fail at one of those positions. During Play, the Fails hook counts
 * operations, decides which fail and notes the last record saved, while NoteBoard lists the boards
 * seen. CheckNextStart must follow Play, because it holds the disk and the resumed game against
 * those notes.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Storage;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Switching;
using Xunit.Abstractions;

namespace LanternPairs.Tests.Survival;

/// <summary>The same evening of play again and again, with the disk failing at each file operation in turn.</summary>
public class FileFailureTests(ITestOutputHelper output)
{
    private const int ShortFormTrials = 5;

    /// <summary>
    /// The numeric values matter: the test adds them to the position, so that the short form tries
    /// different operations for each kind.
    /// </summary>
    public enum Failure
    {
        Once,
        /// <summary>
        /// Matches operation and file name together: after a failed move of a file, reading that
        /// same file still works.
        /// </summary>
        ThatFileFromThenOn,
        EveryFileFromThenOn,
    }

    [Theory]
    [InlineData(Failure.Once)]
    [InlineData(Failure.ThatFileFromThenOn)]
    [InlineData(Failure.EveryFileFromThenOn)]
    public void TheNextStartFindsAWholeRecordAndResumesTheLevel(Failure failure)
    {
        int operations;
        // The position int.MaxValue is never reached, so nothing fails and the count is that of a
        // healthy run.
        using (var undisturbed = new Evening(failure, int.MaxValue))
        {
            undisturbed.Play();
            operations = undisturbed.Operations;
        }

        var tally = new Tally();
        // With 100 operations the stride is 20: Once fails at 0, 20, 40 and so on,
        // ThatFileFromThenOn at 19, 39, and EveryFileFromThenOn at 18, 38. The long form tries
        // every position.
        int stride = Trials.AreLong ? 1 : operations / ShortFormTrials;
        Trials.Run(Enumerable.Range(0, operations).Where(at => (at + (int)failure) % stride == 0), at =>
        {
            using var evening = new Evening(failure, at);
            evening.Play();
            evening.CheckNextStart(crash: at % 2 == 0);
            // Null here would mean that the replay never reached the chosen operation, so the
            // trial had tested nothing.
            tally.Add(Assert.IsType<string>(evening.FirstFailed));
        });
        output.WriteLine($"{failure}, among {operations} operations:\n{tally}");
    }

    private sealed class Evening(Failure failure, int failAt) : IDisposable
    {
        private readonly TestGame game = new(frameRate: 20);

        /// <summary>Every classic board that the player has had before them.</summary>
        private readonly List<string> boards = [];

        /// <summary>The record of the last save that went through.</summary>
        private string? saved;
        private string flawedRecord = "";

        public int Operations { get; private set; }
        public string? FirstFailed { get; private set; }

        private string Folder => game.Platform.DataFolder;

        /// <summary>A flawed record, a resumed level, its win and chest, the other modes, and part of the next level.</summary>
        public void Play()
        {
            // The avatar index of -1 is the flaw. It makes the game keep a copy of this record,
            // which CheckNextStart looks for.
            game.StoreVeteran(record => (record.levelIndex, record.isPlayingLevel, record.avatarIndex) = (19, true, -1));
            game.StoreSnapshot(GameMode.Normal_Mode, BoardText.Parse("A A B B"));
            // Until a save goes through, the flawed text is what the disk must still hold.
            saved = flawedRecord = SavedGame.RecordTextIn(Folder)!;
            // Hooked up only after the starting files are stored, so the count covers the game's
            // own operations and not the preparation.
            game.Platform.Files.Fails = Fails;
            try
            {
                game.Restart(crash: true);
            }
            catch (SetupException)
            {
                // Refusing to start is right: a store that cannot be read now may be perfectly good.
                Assert.Equal($"Read {PreferenceStore.FileName}", FirstFailed);
                return;
            }

            var player = new SensiblePlayer(game, new Random(1));
            game.Stepped += NoteBoard;
            TakePairs(3);
            Visit("Journey");
            Visit("Daily", "Play");
            // Visit taps Back by itself first, so Back is tapped twice here before Play.
            Visit("Back", "Play");
            game.Tap(game.Hud.shuffle_button);
            TakePairs(2);
            game.World.ReportPause(true);
            game.Step();
            game.Stepped -= NoteBoard;

            void Visit(params string[] buttons)
            {
                game.Tap("Back");
                game.Arrive();
                foreach (string button in buttons)
                {
                    game.Run(1);
                    game.Tap(button);
                }
                TakePairs(1);
            }

            void TakePairs(int count)
            {
                for (int i = 0; i < count; i++)
                {
                    player.TakePair();
                    game.Settle();
                }
                player.ReachBoard();
            }
        }

        public void CheckNextStart(bool crash)
        {
            // No boards means that the game refused to start or never showed one, so that world is
            // dropped as in a crash. The disk is healed from inside ReplaceWorld, not before the
            // call.
            game.ReplaceWorld(crash || boards.Count == 0, () => game.Platform.Files.Fails = null);
            Assert.Equal(saved, SavedGame.RecordTextIn(Folder));
            // Once a save has replaced the flawed record, exactly one copy of it must exist.
            if (saved != flawedRecord)
                Assert.Equal([flawedRecord], SavedGame.CopiesIn(Folder));
            var stored = SavedGame.RecordIn(Folder);

            // Forgets errors logged during the evening, so that the check below sees only those of
            // the healthy start.
            game.Platform.Log.Entries.Clear();
            game.Start();
            Assert.Equal(stored.levelIndex, game.Record.levelIndex);
            game.Play();
            Assert.Empty(game.Platform.Log.Errors);
            // A single failed write may cost one step, so the board must be one of the last two
            // noted. With lasting failures the snapshot may be much older, so any noted board will
            // do, and boards of four cards or fewer are not checked.
            if (failure == Failure.Once && boards.Count > 0)
                Assert.Contains(BoardRules.Describe(game.Core), boards[^2..]);
            else if (stored.isPlayingLevel && game.Core.listCard.Count > 4)
                Assert.Contains(BoardRules.Describe(game.Core), boards);
            new SensiblePlayer(game, new Random(1)).TakePair();
        }

        public void Dispose() => game.Dispose();

        private void NoteBoard()
        {
            // Boards in motion are skipped, and so is one equal to the last noted, so the final
            // two entries are truly different positions.
            if (game.Scene == SceneId.Game && !game.Core.IsBusy
                && BoardRules.Describe(game.Core) is var board && board != boards.LastOrDefault())
            {
                boards.Add(board);
            }
        }

        private bool Fails(string operation, string path)
        {
            string what = $"{operation} {Path.GetFileName(path)}";
            // Compared before the count goes up, so failAt 0 hits the first operation. FirstFailed
            // must be set before the switch below reads it.
            if (Operations == failAt)
                FirstFailed = what;
            bool fails = Operations++ == failAt || failure switch
            {
                Failure.ThatFileFromThenOn => what == FirstFailed,
                Failure.EveryFileFromThenOn => FirstFailed is not null,
                _ => false,
            };
            // A save counts as done when the move onto the store's own name is let through; the
            // text held in memory at that moment is what the disk should have.
            if (!fails && what == $"Move {PreferenceStore.FileName}")
                saved = game.World.Preferences.Get(DataManager.GAME_DATA);
            return fails;
        }
    }
}
