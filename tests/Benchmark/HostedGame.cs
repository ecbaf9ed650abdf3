using System.Numerics;
using LanternPairs.Desktop;
using LanternPairs.Engine;
using LanternPairs.Engine.Scenes;
using LanternPairs.Engine.Ui;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Board.Rules;
using LanternPairs.Game.Player;
using LanternPairs.Game.Scenes;
using LanternPairs.Game.Screens.Hud;
using LanternPairs.Game.Screens.Loading;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Benchmark;

/// <summary>The game in its real window, played by taps.</summary>
internal sealed class HostedGame : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private const int PatienceInFrames = 3000;

    public HostedGame(string dataFolder)
    {
        Host = new Host(new Options(dataFolder, (BareLoop.Width, BareLoop.Height), new LaunchOptions()));
        World.Faulted += error => Environment.FailFast(error.ToString());
        GameApp.Start(World, Host.Settings, new LaunchOptions());
        Step = () => Host.Frame(FrameSeconds);
    }

    public Host Host { get; }
    public World World => Host.World;

    /// <summary>How one frame is run; each trial has its own pace, and its own stopwatch.</summary>
    public Action Step { get; set; }

    /// <summary>The size of a card's sprite in the window.</summary>
    public Vector2 CardSize
    {
        get
        {
            var face = CoreManager.Ins.listCard[0].cardImage;
            var across = Vector2.TransformNormal(face.Sprite!.Size / face.PixelsPerUnit, face.Node.ToWorld);
            var camera = World.MainCamera!;
            var onScreen = camera.WorldToScreen(new Vector3(across, 0)) - camera.WorldToScreen(Vector3.Zero);
            return onScreen * World.DrawList.PixelScale;
        }
    }

    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
            Step();
    }

    public void RunUntil(Func<bool> holds)
    {
        for (int frame = 0; !holds(); frame++)
        {
            if (frame > PatienceInFrames)
                throw new TimeoutException($"The game is stuck in level {DataManager.Record.levelIndex + 1}.");
            Step();
        }
    }

    public void PassLoadingScreen()
    {
        Step();
        var loader = World.Scenes.Find<GameLoader>()!;
        RunUntil(() => !loader.Node.Active);
    }

    /// <summary>Deals a classic level afresh: the one that the player stands before, unless another is asked for.</summary>
    /// <returns>The pairs that clear it, in order.</returns>
    public List<Card[]> Deal(int? asked = null)
    {
        int levelIndex = asked ?? DataManager.Record.levelIndex;
        (DataManager.Record.levelIndex, DataManager.Record.isPlayingLevel) = (levelIndex, false);
        SceneLoader.Ins.LoadScene(SceneId.Game);
        RunUntil(() => SceneLoader.Ins is { IsLoading: false, IsCovered: false } && LevelController.Ins.IsDealt);
        RunUntil(() => !FormGame.Ins.IsBlocked);

        // The ids in a level's file count the pairs of its solution.
        var level = LevelController.Ins.levelDataWrapper.listLevel[levelIndex];
        var written = level.listCardLayer.SelectMany(layer => layer.listCard);
        var dealt = LevelController.Ins.cardLayers.SelectMany(layer => layer.ListCard);
        return [.. dealt.Zip(written).OrderBy(card => card.Second.CardId).Select(card => card.First).Chunk(2)];
    }

    /// <summary>Taps a pair as soon as it is free, and does not wait for it to land.</summary>
    public void Take(Card[] pair)
    {
        if (!pair[0].IsSelectable || !pair[1].IsSelectable)
            RunUntil(() => CoreManager.Ins is { collectingCount: 0, isKeyMoving: false });
        Tap(pair[0].Node);
        Tap(pair[1].Node);
        RunUntil(() => pair[0].IsTaken && pair[1].IsTaken);
    }

    public void AwaitPopup(PopupId popup) => RunUntil(() => UIManager.Ins.IsPopupOpen(popup));

    public void Tap(string button) => Tap(World.Scenes.FindAll<Button>().Last(found => found.Node.Name == button).Node);

    public void Dispose() => Host.Dispose();

    private void Tap(Node node)
    {
        Vector2 point = node is RectNode rect ? rect.ScreenRect.Center : World.MainCamera!.WorldToScreen(node.Position);
        World.Pointer.ReportButton(point, isDown: true);
        Step();
        World.Pointer.ReportButton(point, isDown: false);
        Step();
    }
}
