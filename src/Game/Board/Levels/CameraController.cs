namespace LanternPairs.Game.Board.Levels;

/// <summary>Fits a level into the part of the screen that the bars leave free.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    /// <summary>In pixels: the side margins, and the bars with the banner.</summary>
    private static readonly Vector2 Reserved = new(50, 668);

    /// <summary>In world units, around the level.</summary>
    private static readonly Vector2 Margin = new(1, 0.5f);

    private const float WidthPerLayer = 0.07f;
    private const float ShiftPerLayer = 0.035f;
    private const float SmallestSize = 4;
    private const float CenterLift = 112;

    /// <summary>The first-start tutorial keeps this size.</summary>
    private const float SceneSize = 3.6f;

    private Camera _camera = null!;
    private Camera child_cam = null!;

    public static CameraController Build()
    {
        var controller = new CameraController();
        new Node(nameof(Camera)).With(
            controller,
            controller._camera = new Camera { OrthographicSize = SceneSize },
            new Node().With(controller.child_cam = new Camera { OrthographicSize = SceneSize }));
        return controller;
    }

    /// <param name="boardRoot">What to centre; the level loader's node unless given.</param>
    public void SetCameraViewSize(int x, int y, int layerCount, Node? boardRoot = null)
    {
        var safe = World.SafeArea.Size;
        var level = new Vector2(x, y) * Card.Size;
        var free = safe - Reserved;
        Log.Info($"LEVEL SIZE: {x}, {y}");
        Log.Info($"Screen Size: {safe.Y}:{World.ScreenSize.X}");

        bool byWidth = level.Y / level.X < free.Y / free.X;
        float size = byWidth
            ? (Margin.X + level.X + WidthPerLayer * layerCount) * safe.Y / safe.X / 2
            : (Margin.Y + level.Y) / 2 * safe.Y / free.Y;
        child_cam.OrthographicSize = _camera.OrthographicSize = size > SmallestSize ? size : SmallestSize;
        Log.Info($"Camera Size By {(byWidth ? "Width" : "Height")}: {_camera.OrthographicSize}");

        boardRoot ??= LevelController.Ins.Node;
        var center = new Vector2(MathF.Floor(World.ScreenSize.X / 2), safe.Y / 2 + CenterLift);
        boardRoot.Position = _camera.ScreenToWorld(center) + Vector3.UnitX * ShiftPerLayer * (layerCount - 1);
        boardRoot.ChangePositionZ(0);
    }
}
