/*
 * Brings a test game to the end of a level in a few steps. Start stores an experienced player's
 * record, starts the game and calls Enter, which saves a small board as a level in progress and
 * loads its scene. Win and Lose then collect the pair A and wait for their popup, so every board
 * used with them needs such a pair. Which popup comes depends on the board alone.
 */
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Results;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Results;

/// <summary>The ways to the end of a level.</summary>
internal static class ResultPlay
{
    public const string OnePair = "A A";

    /// <summary>After A, the ends of the row do not match.</summary>
    public const string DeadEnd = "A A / B-C-B-C";

    public static readonly DateTime ChallengeDay = new(2026, 2, 7);

    /// <summary>A level of this scene in progress on this board. Given a client, advertising is on.</summary>
    public static TestGame Start(
        string board, Action<GameData>? player = null, ScriptedMediation? ads = null, SceneId scene = SceneId.Game)
    {
        var game = new TestGame();
        // Settings, clients and the stored record are all prepared before game.Start, so that the
        // game comes up with them.
        game.Settings = game.Settings with { Ads = ads is not null };
        if (ads is not null)
            game.Clients = clients => clients with { Mediation = ads };
        game.StoreVeteran(player);
        game.Start().Enter(scene, board);
        return game;
    }

    extension(TestGame game)
    {
        public (int Hints, int Shuffles) Stock => (game.Record.hint_amount, game.Record.shuffle_amount);

        // The space after the name keeps out events whose longer names begin the same way.
        public IEnumerable<string> Events(string name) =>
            game.Platform.AnalyticsEvents.Where(line => line.StartsWith(name + ' '));

        public void Enter(SceneId scene, string board)
        {
            var mode = GameMode.Normal_Mode;
            if (scene == SceneId.DailyChallenge)
            {
                (mode, DataManager.Ins.dailyChallengeDay) = (GameMode.DC_Mode, ChallengeDay);
                game.Record.playingDCLevels.Add(DayKey.Of(ChallengeDay));
            }
            else if (scene == SceneId.Journey)
            {
                (mode, game.Record.playingJourneyLevelIndex) = (GameMode.Journey_Mode, game.Record.journeyLevelIndex);
            }
            else
            {
                game.Record.isPlayingLevel = true;
            }
            // The board and the mark set above must be in place before the scene loads, since the
            // scene takes up the level from them.
            game.StoreSnapshot(mode, BoardText.Parse(board), ChallengeDay);
            SceneLoader.Ins.LoadScene(scene);
            game.Arrive();
            // Waits until the HUD accepts input, so that a test's first tap is not lost.
            game.RunUntil(() => !game.Hud.IsBlocked);
        }

        public PopupWin Win()
        {
            game.Collect("A");
            return game.AwaitPopup<PopupWin>(PopupId.Win);
        }

        public PopupLose Lose()
        {
            // The same move as in Win. On a board such as DeadEnd it leaves cards without a match,
            // which ends the level in a loss.
            game.Collect("A");
            return game.AwaitPopup<PopupLose>(PopupId.Lose);
        }
    }
}
