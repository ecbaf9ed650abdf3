/*
 * Tests the theme popup, where cards, scenery and matching effects are chosen and locked items are
 * unlocked by a rewarded advertisement. Open brings the popup up from home or from a board and
 * returns its current tab, and the tests then tap items by name. The outcome is read from the
 * tab's marks, the record, the board behind the popup and the analytics events selected by Events.
 */
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;
using LanternPairs.Game.Screens.Themes;

namespace LanternPairs.Tests.Screens;

public class ThemeTests
{
    [Theory]
    [InlineData("Cards", "Panda", "Ingame_theme_cardset", "Theme_tileset")]
    [InlineData("Scenery", "Harbour", "Ingame_theme_bg", "Theme_background")]
    [InlineData("Effects", "Petals", "Ingame_theme_matching", "Theme_matching")]
    public void OnlyAWholeAdvertisementUnlocksAnItemAndThenForGood(string page, string item, string offer, string adButton)
    {
        const int Id = 2;
        var ads = new ScriptedMediation();
        using var game = new TestGame { Clients = builtIn => builtIn with { Mediation = ads } };
        game.StoreVeteran();
        var tab = Open(game.Start(), page);
        Assert.Single(Events(game, "ads_reward_offer"), line => line.Contains("\"Ingame\"") && line.Contains(offer));

        // An advertisement closed early must leave the item locked and the choice unchanged. The
        // outcome is replaced before the second tap, so the same item then succeeds.
        ads.Rewarded.Outcome = () => AdOutcome.ClosedEarly;
        game.Tap(item);
        game.Run(1);
        Assert.True(tab.listItem[Id].unlock_obj.Active);
        Assert.NotEqual(Id, tab.ChosenId);

        ads.Rewarded.Outcome = () => AdOutcome.WatchedToTheEnd;
        game.Tap(item);
        game.Run(1);
        Assert.Contains(Events(game, "ads_reward_show"), line => line.Contains("\"theme\"") && line.Contains(adButton));
        AssertChosen();

        // After the restart both the unlock and the choice have to come from the saved record. The
        // tab variable is assigned again because AssertChosen reads it, and the old tab belongs to
        // the game before the restart.
        game.Restart();
        tab = Open(game, page);
        AssertChosen();

        void AssertChosen()
        {
            // The inner Single finds exactly one marked item and Same requires it to be the new
            // one, so a mark left on the earlier choice fails as well.
            Assert.Same(tab.listItem[Id], Assert.Single(tab.listItem, each => each.check_Object.Active));
            Assert.False(tab.listItem[Id].unlock_obj.Active);
        }
    }

    [Theory]
    [InlineData(SceneId.Game, "background-2")]
    [InlineData(SceneId.DailyChallenge, "background-0")]
    public void ABoardChangesItsCardsAtOnceButOnlyAClassicOneItsBackground(SceneId scene, string background)
    {
        using var game = TestGame.AtHome();
        DataManager.Ins.dailyChallengeDay = GameManager.Ins.Now.Date;
        SceneLoader.Ins.LoadScene(scene);
        game.Arrive();

        Open(game, "Cards");
        game.Tap("Panda");
        game.Tap("Scenery");
        game.Tap("Harbour");

        // The popup is still open here, so the cards must have changed at the choice and not on
        // closing.
        Assert.All(game.Core.listCard, card => Assert.Equal("cards-panda", card.cardImage.Sprite!.Atlas.Name));
        // The record holds background 2 in both rows. The daily board nevertheless goes on showing
        // background 0, so the choice is stored without being applied there.
        Assert.Equal((2, background), (game.Record.background_ID, game.Hud.BG_Image.Sprite!.Atlas.Name));
    }

    [Theory]
    [InlineData("Cards", "Simple", "theme_card card_name=\"ingame_theme_CardSetSimple\"")]
    [InlineData("Scenery", "Harbour", "theme_background background_name=\"ingame_theme_Background2\"")]
    [InlineData("Cards", "Poker", null)]
    [InlineData("Effects", "Coins", null)]
    public void AfterAChangeEveryCloseReportsTheChoice(string page, string item, string? report)
    {
        using var game = TestGame.AtHome();
        Open(game, page);
        game.Tap(item);
        game.Tap("Close");
        // Opening without a page name lands on the card tab, whichever page was used last.
        Assert.IsType<CardSetTab>(Open(game));
        game.Tap("Close");

        // One report for each of the two closes: the second is sent although nothing was changed
        // in between. Rows with null expect no theme event at all.
        Assert.Equal(report is null ? [] : [report, report], Events(game, "theme_"));
    }

    [Fact]
    public void TheChosenTabAndItemAreSilentAndAFullSetMakesNoOffer()
    {
        using var game = TestGame.AtHome(player => player.cardSet_ID_unlocked = [0, 1, 2, 3, 4]);
        Open(game);
        // Counted after the popup has opened, so that the sounds of opening it are left out.
        int sounds = game.Platform.Audio.Voices.Count;

        game.Tap("Cards");
        game.Tap("Poker");

        Assert.Equal(sounds, game.Platform.Audio.Voices.Count);
        Assert.Empty(Events(game, "ads_reward_offer"));
    }

    [Fact]
    public void AnUnknownEffectMarksNothingAndCanBeReplaced()
    {
        // No item has the id 42, so none may be marked, and the tab must still open and accept a
        // new choice.
        using var game = TestGame.AtHome(player => player.matchingVFX_ID = 42);
        var tab = Open(game, "Effects");
        Assert.DoesNotContain(tab.listItem, item => item.check_Object.Active);

        game.Tap("Leaves");
        Assert.Equal(0, game.Record.matchingVFX_ID);
    }

    [Fact]
    public void NoCardAtlasIsAskedForBeforeThePopupOpens()
    {
        using var game = TestGame.AtHome();

        // Card atlases are to be loaded on demand; one present at home already would mean that
        // they are fetched before anyone looks at them.
        Assert.DoesNotContain(game.World.Art.Atlases, atlas => atlas.Name.StartsWith("cards-"));
    }

    private static ThemeTab Open(TestGame game, string? page = null)
    {
        if (game.Scene == SceneId.Home)
            game.Tap("Theme");
        else
            UIManager.Ins.OpenPopup(PopupId.Theme);
        game.AwaitPopup<PopupTheme>(PopupId.Theme);
        if (page is not null)
            game.Tap(page);
        // Single also checks that a change of page leaves one tab in the scene, not the old one
        // beside the new.
        return Assert.Single(game.World.Scenes.FindAll<ThemeTab>());
    }

    private static IEnumerable<string> Events(TestGame game, string prefix) =>
        game.Platform.AnalyticsEvents.Where(line => line.StartsWith(prefix));
}
