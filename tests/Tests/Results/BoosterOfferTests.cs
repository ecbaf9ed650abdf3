/*
 * Plays the popup that offers one more booster. It opens from the HUD button of an empty stock or
 * directly through UIManager, and "Get one" takes the offer. The first test runs with advertising
 * off, the second with a scripted client whose outcome changes between tries. Both compare the
 * stock with the number of reported offers.
 */
using LanternPairs.Game.Screens.Hud;
using LanternPairs.Game.Screens.Offers;
using LanternPairs.Game.Screens.Popups;
using static LanternPairs.Tests.Results.ResultPlay;

namespace LanternPairs.Tests.Results;

public class BoosterOfferTests
{
    [Theory]
    [InlineData(PopupId.MoreHint, "Ingame_boosterhint", 1, 0)]
    [InlineData(PopupId.MoreShuffle, "Ingame_boostershuffle", 0, 1)]
    public void OneBoosterIsCreditedAtOnceAndShownWhenItLands(PopupId offer, string buttonName, int hints, int shuffles)
    {
        using var game = Start(OnePair, record => record.hint_amount = record.shuffle_amount = 0);
        BoosterButton button = offer == PopupId.MoreHint ? game.Hud.hint_button : game.Hud.shuffle_button;
        game.Tap(button);
        var popup = game.AwaitPopup<PopupMoreBooster>(offer);

        // The point is looked up once, so the second tap hits the same spot whatever the first has
        // done to the button.
        var point = game.ScreenPointOf(game.Find("Get one")!);
        game.Tap(point);
        game.Tap(point);
        // A direct call gets past anything that stops taps, so the popup itself must refuse to pay
        // again.
        popup.GetOneButton();
        // The record is credited at once, while the button keeps its 0 until the booster has
        // landed.
        Assert.Equal(((hints, shuffles), "0"), (game.Stock, button.amount_txt.Text));

        game.RunUntil(() => !game.IsOpen(offer));
        Assert.Equal(((hints, shuffles), "1"), (game.Stock, button.amount_txt.Text));
        Assert.Contains($"\"{buttonName}\"", Assert.Single(game.Events("ads_reward_offer")));
    }

    [Fact]
    public void TheOfferOutlastsAFailedAdAndCanBeTakenAgain()
    {
        var ads = new ScriptedMediation { Rewarded = { Outcome = () => AdOutcome.FailsToDisplay } };
        using var game = Start(OnePair, record => record.hint_amount = 0, ads);
        TakeOffer();
        Assert.Equal((0, true), (game.Record.hint_amount, game.IsOpen(PopupId.MoreHint)));
        game.Tap("Close");

        ads.Rewarded.Outcome = () => AdOutcome.WatchedToTheEnd;
        TakeOffer();
        TakeOffer();

        // Three tries report three offers, but the failed ad pays nothing, which leaves 2
        // boosters.
        Assert.Equal((2, 3), (game.Record.hint_amount, game.Events("ads_reward_offer").Count()));

        // The first wait lets the popup open before the tap, the second lets the ad and the reward
        // run their course.
        void TakeOffer()
        {
            UIManager.Ins.OpenPopup(PopupId.MoreHint);
            game.Run(0.5);
            game.Tap("Get one");
            game.Run(2);
        }
    }
}
