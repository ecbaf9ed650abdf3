using System.Text.Json;
using LanternPairs.Engine.Storage;
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Scenes;

/// <summary>The scene for trying out a layout. It runs on a fresh record, which is never loaded and so never saved.</summary>
internal static class LevelDesignScene
{
    private const string Name = "LevelDesign";

    /// <param name="number">The level of the list, from 1.</param>
    /// <exception cref="SetupException">The file holds no such level, or the level cannot be dealt.</exception>
    public static void Open(SceneSet scenes, string file, int number)
    {
        var levels = ReadList(file);
        if (number < 1 || number > levels.Count)
            throw Refusal(file, $"it has levels 1 to {levels.Count}, and no level {number}");
        if (LevelCheck.FindFault(levels[number - 1]) is { } fault)
            throw Refusal(file, $"level {number}: {fault}");

        scenes.Register(Name, () => Build(LevelLists.CopyOf(levels[number - 1]), $"{Path.GetFileName(file)}, level {number}"));
        scenes.Load(Name);
    }

    private static Node[] Build(LevelData level, string title) =>
    [
        GameManager.Build(new GameSettings { IsEnableAds = false }).Node,
        DataManager.Build().Node,
        AudioManager.Build().Node,
        VibrationManager.Build().Node,
        ResourceManager.Build().Node,
        CameraController.Build().Node,
        Screen(Layers.Background,
            Wash(Palette.DeepJade, out _),
            Text(title, TextStyle.Value).Sized(1000, 0).At(Anchor.Top, 0, -80),
            Text(Summary(level), TextStyle.Caption.Sized(42)).At(Anchor.Top, 0, -156)),
        ParticlePoolConroller.Build().Node,
        LevelDesignBoard.Build(level).Node,
    ];

    private static string Summary(LevelData level) =>
        $"Grid: {level.LevelSize.x} x {level.LevelSize.y}     Layers: {level.listCardLayer.Count}     "
        + $"Cards: {level.listCardLayer.Sum(layer => layer.listCard.Count)}";

    private static List<LevelData> ReadList(string file)
    {
        try
        {
            var list = JsonSerializer.Deserialize(File.ReadAllText(file), LevelJson.Default.LevelDataWrapper);
            return list?.listLevel is { Count: > 0 } levels ? levels : throw Refusal(file, "it holds no level");
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the rest of the file.
            throw Refusal(file, $"it is not a level list in JSON (line {error.LineNumber + 1})");
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            throw Refusal(file, error.Message.TrimEnd('.'));
        }
    }

    private static SetupException Refusal(string file, string reason) => new($"Cannot use the level list {file}: {reason}.");
}
