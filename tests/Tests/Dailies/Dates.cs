/*
 * Sets up a started game on a chosen date and adds the waits and taps that the daily tests share.
 * The steps are extension members of TestGame, so they read like its own methods. Those that open
 * a popup return only when it is there.
 */
using LanternPairs.Game.Daily.Challenge;
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Tests.Dailies;

/// <summary>A player on a given day, and the steps through the daily screens.</summary>
internal static class Dates
{
    public static readonly DateTime March18 = new(2026, 3, 18, 10, 0, 0);

    /// <summary>A player at home for whom the daily challenge is open, with this day's tasks drawn.</summary>
    public static TestGame On(DateTime now, Action<GameData>? player = null, ScriptedMediation? ads = null)
    {
        var game = new TestGame();
        // The clock, the settings and the clients must be set before Start, which draws the tasks
        // for the date it finds.
        game.Platform.Clock.LocalNow = now;
        game.Settings = game.Settings with { Ads = ads is not null };
        if (ads is not null)
            game.Clients = builtIn => builtIn with { Mediation = ads };
        game.StoreVeteran(record => record.levelIndex = 20);
        game.Start();
        // Runs after Start, so it edits the live record; whatever was already read from it at the
        // start has to be refreshed by the test.
        player?.Invoke(game.Record);
        return game;
    }

    extension(TestGame game)
    {
        public PopupDailyChallenge Calendar => game.AwaitPopup<PopupDailyChallenge>(PopupId.DailyChallenge);

        public PopupDailyChallenge OpenCalendar()
        {
            game.Tap("Daily");
            return game.Calendar;
        }

        // Throws unless exactly one cell has this day number, whatever its month.
        public DCDay Day(int day) => game.World.Scenes.FindAll<DCDay>().Single(cell => cell.Date.Day == day);

        public List<DailyTask_Component> TaskRows => [.. game.World.Scenes.FindAll<DailyTask_Component>()];

        public PopupDailyTask OpenTasks()
        {
            game.Tap("Tasks");
            return game.AwaitPopup<PopupDailyTask>(PopupId.DailyTask);
        }

        public void LeaveWinPopup()
        {
            game.AwaitPopup<PopupBase>(PopupId.Win);
            game.Run(3);
            game.TapMainButton();
            // Waits for the scene change to begin first, so that Arrive follows this change.
            game.RunUntil(() => SceneLoader.Ins.IsLoading);
            game.Arrive();
        }

        public void PassMidnight()
        {
            // Moves the clock exactly to 0:00, from 10:00 by 14 hours, and the step then lets the
            // game notice the new date.
            game.Platform.Clock.Pass(GameManager.Ins.Now.Date.AddDays(1) - GameManager.Ins.Now);
            game.Step();
        }
    }
}
