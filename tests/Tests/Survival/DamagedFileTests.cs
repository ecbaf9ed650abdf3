/*
 * Plays one level part of the way in each mode on a sound platform, then runs many trials on
 * copies of that data folder. A trial damages one target, restarts the game as after a crash, goes
 * to where the damage would be met, and plays on with sensible and random moves. The game may
 * refuse to start only over damaged settings; a ruined record or store must survive as a copy.
 * ComeBack returns a verdict, and the tally of verdicts is written to the test output.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using LanternPairs.Engine;
using LanternPairs.Engine.Storage;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Player;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;
using LanternPairs.Services;
using Xunit.Abstractions;

namespace LanternPairs.Tests.Survival;

/// <summary>A player with a level under way in every mode comes back to find one of the files damaged.</summary>
public class DamagedFileTests(ITestOutputHelper output)
{
    /// <summary>
    /// Not a file name: it stands for the record's text inside the preference store, which Spoil
    /// handles separately.
    /// </summary>
    private const string Record = "record";

    /// <summary>
    /// Snapshot names are built from the mode and a date, so this must be the day on which the test
    /// games' clock starts.
    /// </summary>
    private static readonly DateTime Today = new SteppedClock().LocalNow;
    private static readonly (string File, string[] Buttons)[] Modes =
    [
        (LevelController.SnapshotName(GameMode.Normal_Mode, Today), ["Play"]),
        (LevelController.SnapshotName(GameMode.Journey_Mode, Today), ["Journey"]),
        (LevelController.SnapshotName(GameMode.DC_Mode, Today), ["Daily", "Play"]),
    ];

    /// <summary>
    /// Eight entries picked by seed % 8, with the record in three of them, so it takes three trials
    /// in eight.
    /// </summary>
    private static readonly string[] Targets =
        [Record, Record, Record, PreferenceStore.FileName, Settings.FileName, .. Modes.Select(mode => mode.File)];

    [Fact]
    public void NoDamageStopsTheGameOrCostsARecordWithoutACopy()
    {
        using var sound = new TestPlatform(seed: 1);
        PlayEveryMode(sound.DataFolder);
        var tally = new Tally();
        Trials.Run(Trials.Seeds(shortForm: 24, longForm: 1000), seed =>
        {
            using var game = new TestGame(frameRate: 20, seed);
            SavedGame.Mirror(sound.DataFolder, game.Platform.DataFolder);
            string target = Targets[seed % Targets.Length];
            tally.Add($"{target}: {ComeBack(game, target, new Random(seed))}");
        });
        output.WriteLine($"{tally}");
    }

    private static void PlayEveryMode(string folder)
    {
        using var game = TestGame.AtHome(record => (record.levelIndex, record.dcCompletedDays) = (58, ["1_3", "2_3"]));
        foreach (var (_, buttons) in Modes)
        {
            Enter(game, buttons);
            // A pair is taken before leaving, so that a level already begun is left behind in this
            // mode.
            new SensiblePlayer(game, new Random(1)).TakePair();
            game.Settle();
            game.Run(1);
            game.Tap("Back");
            game.Arrive();
        }
        SavedGame.Mirror(game.Platform.DataFolder, folder);
        // Puts a settings file into the folder, since Spoil reads its target from there before
        // damaging it.
        File.Copy(Path.Combine(Repository.Content, Settings.FileName), Path.Combine(folder, Settings.FileName));
    }

    private static void Enter(TestGame game, string[] buttons)
    {
        foreach (string button in buttons)
        {
            // Home may offer Continue in place of Play when a level is under way, and either leads
            // to the board.
            game.Tap(button == "Play" && game.Find("Continue") is not null ? "Continue" : button);
            game.Run(0.5);
        }
        game.Arrive();
    }

    /// <returns>How the game took it.</returns>
    private static string ComeBack(TestGame game, string target, Random random)
    {
        string folder = game.Platform.DataFolder;
        string damaged = Spoil(folder, target, new Damage(random));
        try
        {
            // The addresses are blanked after loading, so damaged settings cannot send the trial
            // out to a network.
            game.Settings = Settings.Load(Repository.Content, folder) with { TimeUrl = "", RegionUrl = "" };
        }
        catch (SetupException error) when (target == Settings.FileName)
        {
            // The filter above lets a SetupException over any other target fail the trial. Even
            // here the message has to name the file, so that the player can find it.
            Assert.Contains(Settings.FileName, error.Message);
            return "refused with a message";
        }

        game.Restart(crash: true);
        // With no match Array.Find returns a default tuple whose Buttons is null, so the pattern
        // fails and the trial looks around Home instead.
        if (Array.Find(Modes, mode => mode.File == target).Buttons is { } buttons)
            Enter(game, buttons);
        else if (game.Scene == SceneId.Home)
            LookAround(game);

        var (player, monkey) = (new SensiblePlayer(game, random), new Monkey(game, random, new Tally()));
        player.TakePair();
        for (int i = 0; i < 30; i++)
            monkey.Act();
        player.TakePair();
        // Ends the world without a crash before the folder is examined.
        game.ReplaceWorld(crash: false);

        SavedGame.RecordIn(folder);
        // The condition covers both the record and the store. Damage that still parses to an
        // object may be accepted or mended, so no copy is demanded for it.
        if (target is Record or PreferenceStore.FileName && !IsObject(damaged))
            Assert.Contains(damaged, SavedGame.CopiesIn(folder));
        // A kept copy outranks logged errors, so a trial with both counts as "copy kept".
        return SavedGame.CopiesIn(folder).Count > 0 ? "copy kept, played on"
            : game.Platform.Log.Errors.Any() ? "logged, played on" : "accepted, played on";
    }

    /// <summary>Opens the screens that show what the record holds.</summary>
    private static void LookAround(TestGame game)
    {
        string[][] walks = [["Tasks"], ["Daily", "Trophies"], ["Theme", "Scenery", "Effects"], ["Settings", "Edit"]];
        foreach (string[] walk in walks)
        {
            // TakeWhile is lazy: "Trophies" is looked for only after "Daily" has been tapped and
            // 0.4 seconds have run. A walk ends at the first button that is missing.
            foreach (string button in walk.TakeWhile(name => game.Find(name) is not null))
            {
                game.Tap(button);
                game.Run(0.4);
            }
            UIManager.Ins.CloseAll();
            game.Run(0.4);
        }
    }

    /// <returns>The damaged text.</returns>
    private static string Spoil(string folder, string target, Damage damage)
    {
        if (target == Record)
        {
            // Only the inner text is damaged; the store around it is rewritten as valid JSON, so
            // the fault is met when the record is parsed. Decoding turns invalid bytes into
            // replacement characters, and the text returned is the one stored.
            string record = Encoding.UTF8.GetString(damage.Apply(SavedGame.RecordTextIn(folder)!));
            File.WriteAllText(SavedGame.StorePath(folder), new JsonObject { [DataManager.GAME_DATA] = record }.ToJsonString());
            return record;
        }

        string path = Path.Combine(folder, target);
        File.WriteAllBytes(path, damage.Apply(File.ReadAllText(path)));
        // Read back as text, so that it can be compared with the copies the game keeps.
        return File.ReadAllText(path);
    }

    private static bool IsObject(string text)
    {
        try
        {
            // Empty or broken text throws and counts as no object; so does a valid "[]", by its
            // kind.
            return JsonElement.Parse(text).ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
