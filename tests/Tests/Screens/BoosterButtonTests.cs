/*
 * Checks what a booster button records when its click is refused and when it takes effect. A click
 * passes through the HUD button, the board settles, and the test then reads the tutorial flags,
 * the spend counter and the analytics events. A refusal still sets the flag but leaves the counter
 * and events alone.
 */
using LanternPairs.Game.Screens.Hud;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;
using static LanternPairs.Tests.Results.ResultPlay;

namespace LanternPairs.Tests.Screens;

public class BoosterButtonTests
{
    [Fact]
    public void ARefusedClickReportsNothingButStillMarksItsBoosterAsMet()
    {
        // No hints or shuffles are left, and no pair has been collected that undo could take back,
        // so none of the three buttons has anything to spend.
        using var game = TestGame.OnBoard("A A B B", player => (player.hint_amount, player.shuffle_amount) = (0, 0));

        foreach (var button in new BoosterButton[] { game.Hud.hint_button, game.Hud.shuffle_button, game.Hud.undo_button })
        {
            game.Tap(button);
            game.Settle();
            // Closes whatever the refused click opened, so that it cannot cover the next button.
            UIManager.Ins.CloseAll();
        }

        Assert.Equal((true, true, true), (game.Record.isShownHintTut, game.Record.isShownShuffleTut, game.Record.isShownUndoTut));
        Assert.Empty(game.Events("booster_spend"));
        Assert.Equal(0, game.Record.playingData.booster_spend_count);
    }

    [Theory]
    [InlineData(SceneId.Game, "ingame")]
    [InlineData(SceneId.DailyChallenge, "dailychallenge")]
    [InlineData(SceneId.Journey, "journey")]
    public void AnUndoThatTakesAPairBackIsReportedWithItsPlaceAndCountedForTheClassicLevel(SceneId scene, string place)
    {
        using var game = Start("A A B B", player => player.levelIndex = 20, scene: scene);

        game.Collect("A");
        game.Settle();
        game.Tap(game.Hud.undo_button);
        game.Settle();

        // The level is 21, from index 20 plus one, in all three scenes; just the place differs.
        // The count goes into playingData even when the undo happens on a daily or journey board.
        Assert.Equal([$"booster_spend booster=\"undo\" level=\"21\" place=\"{place}\""], game.Events("booster_spend"));
        Assert.Equal(1, game.Record.playingData.booster_spend_count);
    }
}
