/*
 * Covers the settings popup and those reached from it: name and avatar, and help. Most tests open
 * a board through InSettings and move on with GoTo, which taps a button and waits for the movement
 * to end. A bare Tap is used where acting during a movement is the point. Choices are checked in
 * the record, and in some tests after a restart or on reopening, since popups are reused and must
 * refresh themselves.
 */
using LanternPairs.Engine.Text;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Media;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Screens;

public class SettingsPopupTests
{
    [Theory]
    [InlineData(SceneId.Home, false, "")]
    [InlineData(SceneId.Home, true, "Privacy")]
    [InlineData(SceneId.Game, true, "Theme Restart")]
    [InlineData(SceneId.DailyChallenge, true, "Theme")]
    [InlineData(SceneId.Journey, true, "")]
    public void EachSceneOffersItsOwnButtons(SceneId scene, bool privacyOptions, string expected)
    {
        using var game = new TestGame();
        // Set before Start, so that the game launches with the changed settings.
        game.Settings = game.Settings with { PrivacyOptionsRequired = privacyOptions };
        game.StoreVeteran();
        game.Start();
        if (scene != SceneId.Home)
        {
            SceneLoader.Ins.LoadScene(scene);
            game.Arrive();
        }
        UIManager.Ins.OpenPopup(PopupId.Setting);

        string[] optional = ["Theme", "Restart", "Privacy"];
        var shown = UIManager.Ins.FindOpen(PopupId.Setting)!.Node.Tree().Where(node => node.IsActiveInScene);
        // Intersect keeps the order of the node tree, so the expected text also fixes the order of
        // the buttons, Theme before Restart.
        Assert.Equal(expected, string.Join(' ', shown.Select(node => node.Name).Intersect(optional)));
    }

    [Fact]
    public void SwitchesApplyWhenTheKnobArrivesAndAreKept()
    {
        // The board leaves the first B blocked and therefore greyed, which gives the dimming
        // switch something visible to change.
        using var game = InSettings("A-B-A B");
        var blocked = game.Cards("B")[0];
        Assert.Equal(Card.Greyed, blocked.cardImage.Color);

        game.Tap("Music switch");
        // Straight after the tap the record still says on; the change is made when the knob
        // arrives, within the half second run below.
        Assert.True(game.Record.isBgmEnabled);
        game.Tap("Sound switch");
        game.Tap("Vibration switch");
        game.Tap("Dim blocked cards switch");
        game.Run(0.5);
        Assert.False(AudioManager.Ins.musicSource.Enabled || AudioManager.Ins.soundSource.Enabled);
        Assert.False(game.Platform.Haptics.IsEnabled);
        Assert.Equal(blocked.normalColor, blocked.cardImage.Color);

        game.Restart();
        UIManager.Ins.OpenPopup(PopupId.Setting);
        game.Run(0.5);
        game.Tap("Music switch");
        // Sound was saved as off. Two taps in quick succession both count, off to on to off, so it
        // ends off, while the single tap on Music turns that on again.
        game.Tap("Sound switch");
        game.Tap("Sound switch");
        game.Run(0.5);
        Assert.True(game.Record is { isBgmEnabled: true, isSfxEnabled: false });
        Assert.False(game.Record.isVibrationEnabled || game.Record.isHighlightCard);
    }

    [Fact]
    public void RestartNeedsANetworkAndDealsTheLevelAfresh()
    {
        using var game = InSettings("A A B B");
        game.Platform.IsNetworkReachable = false;
        game.Tap("Restart");
        game.AwaitPopup<PopupNoInternet>(PopupId.NoInternet);
        // The refused restart must leave the current level in progress; the count of 1 further
        // down shows that it was not tallied either.
        Assert.True(game.Record.isPlayingLevel);

        game.Tap("OK");
        game.Platform.IsNetworkReachable = true;
        game.Platform.Clock.Pass(TimeSpan.FromSeconds(40));
        int played = game.Core.SecondsPlayed;
        game.Tap("Restart");
        game.Arrive();
        Assert.Equal(1, game.Record.playingData.restart_button_count);
        // The clock may move on between reading the time and the restart, hence the allowance of
        // one second.
        Assert.InRange(game.Record.playingData.total_play_time, played, played + 1);
        // The test board has four cards, so more than four means that the real level was dealt in
        // its place.
        Assert.True(game.Core.listCard.Count > 4);
    }

    /// <summary>
    /// Typing adds to the existing name USER. In the second row the two symbols outside plain ASCII
    /// are dropped and the rest is cut at 16 characters: 4 for USER, 1 dash, 10 digits and an a.
    /// The tag in the third row is kept as typed.
    /// </summary>
    [Theory]
    [InlineData("12", "USER12")]
    [InlineData("\U0001F3EE\u4E2D-0123456789abcdef", "USER-0123456789a")]
    [InlineData("<sprite=1>", "USER<sprite=1>")]
    public void AConfirmedNameIsShownAsPlainText(string typed, string stored)
    {
        using var game = InSettings("A A");
        GoTo(game, "Edit");
        game.Tap("Avatar 7");
        game.Tap("Name");
        game.Type(typed);
        GoTo(game, "Save");

        // Avatars are named from 1 but stored from 0, so Avatar 7 is index 6.
        Assert.Equal((stored, 6), (game.Record.userName, game.Record.avatarIndex));
        Assert.True(game.IsOpen(PopupId.Setting) && !game.IsOpen(PopupId.Info));
        // With rich text off, the label prints the sprite tag as characters instead of turning it
        // into a picture.
        Assert.False(game.Find(stored)!.Get<Label>()!.IsRich);
        Assert.False(game.Platform.WantsTextEntry);
    }

    [Fact]
    public void AShortNameIsRefusedAndClosingStoresNothing()
    {
        const string Warning = "Use at least 6 characters";
        using var game = InSettings("A A");
        GoTo(game, "Edit");
        game.Tap("Avatar 4");
        game.Tap("Name");
        // USER5 has five characters, one short of the minimum, so Save must refuse it.
        game.Type("5");
        GoTo(game, "Save");
        Assert.Contains(Warning, game.Texts);
        game.Run(0.6);
        Assert.DoesNotContain(Warning, game.Texts);

        // Raises the warning again and closes while it is up, so that reopening proves that the
        // warning, the typed text and the avatar choice were all discarded.
        game.Tap("Save");
        GoTo(game, "Close");
        GoTo(game, "Edit");
        Assert.Equal(("USER", 0), (game.Record.userName, game.Record.avatarIndex));
        Assert.DoesNotContain(Warning, game.Texts);
        Assert.Equal("USER", game.Find("Name")!.Get<TextField>()!.Text);
        Assert.Equal("Avatar 1", game.Find("Selected")!.Parent!.Name);
    }

    [Fact]
    public void HelpTurnsOnePageAtATimeAndReopensOnTheFirst()
    {
        using var game = InSettings("A A");
        GoTo(game, "How to play");
        var help = UIManager.Ins.FindOpen(PopupId.HowToPlay)!.Node;
        AssertPage("Clear the board", "Next");

        // The second tap comes while the page is still turning and must be ignored; if it counted,
        // help would already be at Boosters.
        game.Tap("Next");
        GoTo(game, "Next");
        AssertPage("Special cards", "Back Next");
        GoTo(game, "Next");
        AssertPage("Boosters", "Back");

        // Closes in the middle of a page turn, the case most likely to leave the pages displaced
        // when help is opened again.
        game.Tap("Back");
        game.Tap("Close");
        GoTo(game, "How to play");
        AssertPage("Clear the board", "Next");

        void AssertPage(string heading, string arrows)
        {
            // 540 is the middle of a screen 1080 wide, so the heading must be centred and not just
            // exist on a page off to the side.
            Assert.Equal(540, game.ScreenPointOf(game.Find(heading)!).X, 0.5);
            var shown = help.Tree().Where(node => node is { Active: true, Name: "Back" or "Next" });
            Assert.Equal(arrows, string.Join(' ', shown.Select(node => node.Name)));
        }
    }

    [Fact]
    public void HelpFollowsAChangeOfCardSet()
    {
        using var game = InSettings("A A");
        GoTo(game, "How to play");
        game.Tap("Close");
        // The popup has already been made with the earlier card set. Changing the record behind
        // its back shows that it picks its pictures again on opening.
        game.Record.cardThemeSet_ID = (int)CardSetName.Panda;
        GoTo(game, "How to play");

        var mystery = ResourceManager.Ins.GetBoardSprite("mystery", isLevelDesign: false);
        Assert.Contains(game.World.Scenes.FindAll<Image>(), image => image.Sprite == mystery);
    }

    private static TestGame InSettings(string board)
    {
        var game = TestGame.OnBoard(board);
        GoTo(game, "Settings");
        return game;
    }

    private static void GoTo(TestGame game, string button)
    {
        // The run of 0.55 seconds lets a popup or page finish moving, as a tap during the movement
        // may be lost.
        game.Tap(button);
        game.Run(0.55);
    }
}
