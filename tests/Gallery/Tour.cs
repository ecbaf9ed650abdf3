using LanternPairs.Game.Media;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Gallery;

/// <summary>Plays its way to every screen, popup and notable state of the game, and stops at each.</summary>
public sealed partial class Tour
{
    /// <summary>Long enough for whatever slides, springs or fades in to come to rest.</summary>
    private const double RestSeconds = 1;

    /// <summary>An ordinary level, past every tutorial and not at a chest.</summary>
    private const int UsualLevel = 22;

    /// <summary>August 2026 begins on a Saturday.</summary>
    private static readonly DateTime SixRowMonth = new(2026, 8, 30, 10, 0, 0);

    private readonly Action<string, TestGame> visit;

    /// <summary>Unset for the stops at which the card set makes no difference.</summary>
    private readonly CardSetName? cardSet;

    private Tour(Action<string, TestGame> visit, CardSetName? cardSet) => (this.visit, this.cardSet) = (visit, cardSet);

    /// <param name="visit">Given the name of each stop and the game as it stands there. It must let no time pass.</param>
    public static void Walk(Action<string, TestGame> visit)
    {
        new Tour(visit, null).WalkScreens();
        foreach (var cardSet in Enum.GetValues<CardSetName>())
            new Tour(visit, cardSet).WalkCards();
    }

    private void WalkScreens()
    {
        Arrival();
        Settings();
        Calendar();
        Lantern();
        TaskChest();
        Boosters();
        Wins();
        Losses();
        Advertisements();
        DeveloperAids();
    }

    private void WalkCards()
    {
        FirstTutorials();
        FeatureTutorials();
        Boards();
        Help();
        Themes();
        Tasks();
    }

    private void Stop(TestGame game, string name, double after = RestSeconds)
    {
        game.Run(after);
        visit(cardSet is null ? name : $"{name}-{cardSet}".ToLowerInvariant(), game);
    }

    private void StopAfterTap(TestGame game, string button, string name)
    {
        game.Tap(button);
        Stop(game, name);
    }

    /// <summary>Opens a popup, stops at it and closes it.</summary>
    private void StopAtPopup(TestGame game, PopupId id, string name)
    {
        var popup = UIManager.Ins.OpenPopup(id);
        Stop(game, name);
        popup.Close();
    }

    /// <summary>A game that has yet to start, of a player who has had every tutorial and uses this tour's cards.</summary>
    private TestGame Prepare(Action<GameData>? player = null, DateTime? now = null)
    {
        var game = new TestGame(frameRate: 30);
        game.Settings = game.Settings with { PrivacyOptionsRequired = true };
        game.Platform.Clock.LocalNow = now ?? game.Platform.Clock.LocalNow;
        game.StoreVeteran(record =>
        {
            record.levelIndex = UsualLevel;
            if (cardSet is { } chosen)
            {
                record.cardThemeSet_ID = (int)chosen;
                record.cardSet_ID_unlocked = [.. record.cardSet_ID_unlocked.Union([(int)chosen])];
            }
            player?.Invoke(record);
        });
        return game;
    }

    private TestGame AtHome(Action<GameData>? player = null, DateTime? now = null) => Prepare(player, now).Start();

    /// <param name="board">A <see cref="BoardText"/> to resume, in place of the level that is due.</param>
    private TestGame Playing(SceneId scene, string? board = null, Action<GameData>? player = null)
    {
        var game = AtHome(player);
        var today = DataManager.Ins.dailyChallengeDay = game.Platform.Clock.LocalNow.Date;
        if (board is not null)
        {
            game.StoreSnapshot(scene == SceneId.Game ? GameMode.Normal_Mode : GameMode.DC_Mode, BoardText.Parse(board), today);
            game.Record.isPlayingLevel = true;
            game.Record.playingDCLevels.Add(DayKey.Of(today));
        }
        SceneLoader.Ins.LoadScene(scene);
        game.Arrive();
        return game;
    }
}
