/*
 * Plays one seeded game for a given number of frames and checks it on each. The constructor hooks
 * Watch to the game's steps, stores the player and opens the ledger; Run then launches and mixes
 * bursts of monkey actions and meddling with spells of sensible play. Watch holds every loaded
 * record against the ledger and tallies what has grown or opened since the last look.
 */
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;

namespace LanternPairs.Tests.Survival;

/// <summary>One data folder in the hands of a <see cref="Monkey"/> and a sensible player by turns.</summary>
internal sealed partial class MonkeyLife : IDisposable
{
    private const string NoAdWhileOffline = "App open ad failed to load";

    private static readonly PopupId[] Popups = Enum.GetValues<PopupId>();

    private readonly TestGame game;
    private readonly Random random;
    private readonly Tally tally;
    private readonly RewardLedger ledger;
    private readonly Monkey monkey;
    private readonly SensiblePlayer player;
    /// <summary>
    /// Indexed by position in Popups, not by the enum's own values.
    /// </summary>
    private readonly bool[] wasOpen = new bool[Popups.Length];
    private readonly Dictionary<string, int> progress = [];
    private int frames;

    public MonkeyLife(int seed, Tally tally)
    {
        (game, random, this.tally) = (new TestGame(seed: seed), new Random(seed), tally);
        (ledger, monkey, player) = (new RewardLedger(tally), new Monkey(game, random, tally), new SensiblePlayer(game, random));
        game.Stepped += Watch;
        StorePlayer(seed);
        // Has to follow StorePlayer, or the ledger would not start from the veteran's boosters and
        // level.
        ledger.OpenWith(SavedGame.RecordIn(game.Platform.DataFolder));
    }

    public void Run(int leastFrames)
    {
        Launch();
        // Watch counts the frames while the game steps; they are compared here between bursts, so
        // a run may overshoot.
        while (frames < leastFrames)
        {
            for (int left = random.Next(10, 120); left > 0; left--)
            {
                monkey.Act();
                Meddle();
            }
            if (random.Next(3) == 0)
                PlaySensibly();
        }
        PlaySensibly();
    }

    public void Dispose()
    {
        tally.Add("frames", frames);
        game.Dispose();
    }

    /// <summary>Proves that there is a way on, and plays far enough for levels to end under the monkey's hands too.</summary>
    private void PlaySensibly()
    {
        game.Platform.IsNetworkReachable = true;
        player.ReachBoard();
        game.Run(0.7);
        if (player.IsAtBoard && !game.Core.IsBusy && !game.Core.isTut_ing)
            Assert.Null(BoardRules.FindBreach(game));
        player.TakePair();
        tally.Add("ways on proved");
        // Leaves 0, 2 or 4 cards. With 0 the player may finish the level; otherwise the monkey
        // inherits a board close to its end.
        int cardsToLeave = 2 * random.Next(3);
        for (int left = random.Next(200); left > 0 && player.IsAtBoard && CardsInPlay() > cardsToLeave; left--)
            player.Move();

        int CardsInPlay() => game.Core.listCard.Count(card => !card.IsTaken);
    }

    private void Watch()
    {
        frames++;
        Assert.DoesNotContain(game.World.Scenes.Roots, root => root.Name.EndsWith("(Singleton)", StringComparison.Ordinal));
        Assert.Null(game.Platform.Log.Errors.FirstOrDefault(error => !error.Contains(NoAdWhileOffline)));
        // Cleared so that the next frame judges new entries alone and the log does not grow with
        // the run.
        game.Platform.Log.Entries.Clear();
        if (!DataManager.HasInstance || !DataManager.Ins.isLoaded)
            return;

        var record = game.Record;
        ledger.Check(record);
        // A day listed twice would credit one challenge twice.
        Assert.Equal(record.dcCompletedDays.Count, record.dcCompletedDays.Distinct().Count());
        CountGrowth("won classic", record.levelIndex);
        CountGrowth("won journey", record.journeyLevelIndex);
        CountGrowth("won challenge", record.dcCompletedDays.Count);
        CountGrowth("month completed", record.dcCompletedMonths.Count);
        CountGrowth("task completed", record.completedTasks.Count);
        CountGrowth("tutorial begun or passed", record.levelTutIndex);
        CountGrowth("day changed", record.daysPlayedAmount);
        foreach (var (index, popup) in Popups.Index())
        {
            bool isOpen = UIManager.HasInstance && game.IsOpen(popup);
            if (isOpen && !wasOpen[index])
                tally.Add($"popup {popup}");
            wasOpen[index] = isOpen;
        }
    }

    private void CountGrowth(string what, int value)
    {
        // The first value merely sets the mark, so a veteran stored at level 58 is not tallied as
        // a win. A fall lowers the mark uncounted, and a jump by several adds one: 3, 0, 2 adds
        // one in all.
        if (progress.TryGetValue(what, out int before) && value > before)
            tally.Add(what);
        progress[what] = value;
    }
}
