/*
 * Shows levels from the tutorials through play to the popups that end them. Each method builds its
 * own games with an altered player record, brings them to a state and stops there, and each game
 * is disposed before the next is built. Where a result is wanted, a tiny board given as text
 * replaces the level, and Finish takes its one pair of A cards and waits for the popup.
 */
using LanternPairs.Game.Board.Input;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Gallery;

// A level, from its tutorial to its result.
public sealed partial class Tour
{
    private const string OnePair = "A A";
    private const int JourneyWithThreeTargets = 48;

    /// <summary>
    /// The names go into the pictures' file names, here and for the settings popups.
    /// </summary>
    private static readonly (SceneId Scene, string Name)[] Modes =
        [(SceneId.Game, "classic"), (SceneId.DailyChallenge, "daily"), (SceneId.Journey, "journey")];

    private void FirstTutorials()
    {
        for (int lesson = 0; lesson < GameData.FirstTutorialCount; lesson++)
        {
            // The change runs after the veteran's record has been filled in, so it takes back the
            // finished tutorials.
            using var game = AtHome(player =>
                (player.isFirstTutorialEnded, player.levelTutIndex, player.levelIndex) = (false, lesson, 0));
            Stop(game, $"tutorial-{lesson + 1}");
        }
    }

    private void FeatureTutorials()
    {
        for (int feature = 0; feature < GameData.FeatureTutorialCount; feature++)
        {
            // Feature lessons are numbered on from the first ones: if there were 3 of those,
            // feature 0 would be lesson 3 and its picture tutorial-4.
            int lesson = GameData.FirstTutorialCount + feature;
            using var game = AtHome(player => (player.levelTutIndex, player.levelTutCompleted) = (lesson, 0));
            // The level is set on the live record because the configuration is read from the
            // started game. It counts levels from one and the record from zero, so level 10 is
            // index 9.
            game.Record.levelIndex = GameManager.Ins.Config.LevelTutorial[feature] - 1;
            game.Play();
            Stop(game, $"tutorial-{lesson + 1}");
        }
    }

    private void Boards()
    {
        foreach (var (scene, mode) in Modes)
        {
            using var game = Playing(scene, player: player =>
            {
                player.journeyLevelIndex = JourneyWithThreeTargets;

                // Each card set is shown before another background.
                player.bg_ID_unlocked = [.. Enumerable.Range(0, GameData.BackgroundCount)];
                // Prepare has already stored this tour's card set when this runs, so the number of
                // the set also picks the background.
                player.background_ID = player.cardThemeSet_ID;
            });
            Stop(game, $"board-{mode}");
        }
    }

    private void Boosters()
    {
        using (var game = Playing(SceneId.Game, player: player => player.levelIndex = 29))
        {
            game.RunUntil(() => game.Hud.hardWarning.Node.Active);
            Stop(game, "hard-warning", after: 0.7);
        }
        using (var game = Playing(SceneId.Game, player: player => (player.hint_amount, player.shuffle_amount) = (120, 0)))
        {
            game.Run(RestSeconds);
            game.Solve(pairs: 8);
            // The waits from here on are short where a passing effect must be caught, and long
            // where it must be gone before the next picture.
            Stop(game, "board-combo", after: 0.2);
            game.Run(10);
            game.Tap(game.Hud.hint_button);
            Stop(game, "board-hint");
            // This tap comes while the first hint is still on the board, which is what brings up
            // the alert.
            game.Tap(game.Hud.hint_button);
            Stop(game, "board-alert", after: 0.4);
            game.Run(3);

            var lessons = BoosterTutorialController.Ins;
            var overlays = new[] { (lessons.tut_shuffle, "shuffle"), (lessons.tut_hint, "hint"), (lessons.tut_undo, "undo") };
            foreach (var (lesson, name) in overlays)
            {
                lesson.Open();
                Stop(game, $"booster-{name}");
                lesson.CloseButton();
            }
            StopAtPopup(game, PopupId.MoreHint, "offer-hint");
            StopAtPopup(game, PopupId.MoreShuffle, "offer-shuffle");
        }
    }

    private void Wins()
    {
        using (var game = Finish(Playing(SceneId.Game, OnePair), PopupId.Win))
            Stop(game, "win-classic", after: 3);
        using (var game = Finish(Playing(SceneId.Game, OnePair, player => player.levelIndex = 28), PopupId.Win))
            Stop(game, "win-before-hard-level", after: 3);
        using (var game = Finish(Playing(SceneId.DailyChallenge, OnePair), PopupId.Win))
            Stop(game, "win-daily", after: 3);
        using (var game = Finish(Playing(SceneId.Game, OnePair, player => player.levelIndex = 4), PopupId.Win))
        {
            game.RunUntil(() => game.Hud.rw_cinematic.CanClaim);
            Stop(game, "chest-level");
        }
    }

    private void Losses()
    {
        // Without the A cards the row B C B C has a B at one end and a C at the other, so no two
        // free cards match, yet a shuffle can help.
        const string DeadEnd = "A A / B-C-B-C";
        // Both B cards stand in column 4, one on the other. Only the upper one is free once the A
        // cards are gone, and no shuffle can change that.
        const string OnePile = "A A B | . . B";
        using (var game = Finish(Playing(SceneId.Game, DeadEnd), PopupId.Lose))
            Stop(game, "lose-shuffle");
        using (var game = Finish(Playing(SceneId.Game, DeadEnd, player => player.shuffle_amount = 0), PopupId.Lose))
            Stop(game, "lose-shuffle-by-ad");
        using (var game = Finish(Playing(SceneId.Game, OnePile), PopupId.Lose))
            Stop(game, "lose-replay");
    }

    private static TestGame Finish(TestGame game, PopupId result)
    {
        // Cards can't be collected while the HUD blocks input, so this wait must come first. The
        // board needs a pair of A cards that is free from the start.
        game.RunUntil(() => !game.Hud.IsBlocked);
        game.Collect("A");
        game.AwaitPopup<PopupBase>(result);
        return game;
    }
}
