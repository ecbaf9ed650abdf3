/*
 * Sets up the shared managers for the tests of the player's data and carries the disk from one run
 * of the game to the next. The constructor stores a given record and then calls Start, which
 * builds the managers, adds them to the scenes and loads. Restart replaces the world and goes
 * through Start again.
 */
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Storage;
using LanternPairs.Game.Daily.Tasks;
using LanternPairs.Game.Media;
using LanternPairs.Game.Player;

namespace LanternPairs.Tests.Player;

/// <summary>A world that holds the shared managers and no screens.</summary>
internal sealed class ManagerWorld : TestWorld
{
    /// <summary>The date of the stepped clock, as a member of a stored record.</summary>
    public const string OpenedToday = """ "lastAppOpenTime":"2026-03-18 08:00:00" """;

    public ManagerWorld(string? storedRecord = null, bool load = true)
    {
        // Has to come before Start, because LoadData reads the preferences there.
        if (storedRecord is not null)
            World.Preferences.Set(DataManager.GAME_DATA, storedRecord);
        Start(load);
    }

    public GameData Record => DataManager.Record;

    /// <summary>The record's text on disk.</summary>
    public string? Saved => new PreferenceStore(Platform.Files, Platform.DataFolder, Platform.Log).Get(DataManager.GAME_DATA);

    public IEnumerable<string> KeptTexts => Directory.GetFiles(Platform.DataFolder, "*.unreadable-*").Select(File.ReadAllText);

    public void Restart(DateTime? at = null, bool crash = false)
    {
        // Without a date the clock keeps the time it has.
        ReplaceWorld(crash, () => Platform.Clock.LocalNow = at ?? Platform.Clock.LocalNow);
        Start(load: true);
    }

    private void Start(bool load)
    {
        Component[] managers =
        [
            GameManager.Build(new GameSettings()), DataManager.Build(), ResourceManager.Build(), AudioManager.Build(),
            VibrationManager.Build(), DailyTaskCompleteNotice.Build(),
        ];
        foreach (var manager in managers)
            World.Scenes.Add(manager.Node);
        // Leaves the managers in place with no record loaded, so a test can act before the load.
        if (!load)
            return;
        DataManager.Ins.LoadData();
        AudioManager.Ins.ToggleAudio();
        VibrationManager.Ins.Initialize();
    }
}
