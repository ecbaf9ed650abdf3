/*
 * Covers the three kinds of floating text on a board: alert, combo and points. While a text is
 * visible, a second request of its own kind is thrown away, not queued, and the other kinds are
 * unaffected. The test works by stopping just before and just after the stated duration.
 */
using System.Numerics;
using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Tests.Screens;

public class FeedbackTextTests
{
    [Theory]
    [InlineData("alert", 1)]
    [InlineData("combo", 0.5)]
    [InlineData("points", 1.15)]
    public void ATextStillShowingDropsTheNextRequestAndTheOthersAreFree(string kind, double lasts)
    {
        using var game = TestGame.OnBoard("A A B B");
        var texts = TextAlertController.Ins;
        Action<string>[] all =
        [
            text => texts.ShowAlert(text, Vector2.Zero),
            texts.ShowCombo,
            text => texts.ShowScore(text, new Vector2(0, -300)),
        ];
        int own = Array.IndexOf(["alert", "combo", "points"], kind);
        var show = all[own];

        show("first");
        // The two runs straddle the end of the text. An alert lasting 1 second is checked at 0.9,
        // where it still shows, and at 1.1, where it is gone; the dropped request must not have
        // prolonged it.
        game.Run(lasts - 0.1);
        show("dropped");
        foreach (var (index, other) in all.Index().Where(entry => entry.Index != own))
            other($"other {index}");
        Assert.Contains("first", game.Texts);
        Assert.DoesNotContain("dropped", game.Texts);
        Assert.Equal(2, game.Texts.Count(text => text.StartsWith("other ")));

        game.Run(0.2);
        Assert.DoesNotContain("first", game.Texts);
        show("next");
        Assert.Contains("next", game.Texts);
    }
}
