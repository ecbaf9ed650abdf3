namespace LanternPairs.Engine.Ui;

/// <summary>The root of a tree of UI, laid over the whole screen. Canvases do not nest.</summary>
public sealed class Canvas : Component
{
    /// <summary>Higher lies on top; below 0 lies behind the world.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    internal void Fit()
    {
        ScaleFactor = Node.Get<CanvasScaler>()?.FactorFor(World.ScreenSize) ?? 1;
        this.Rect.SizeDelta = World.ScreenSize / ScaleFactor;
        this.Rect.AnchoredPosition = World.ScreenSize / 2;
        Node.SetScale(ScaleFactor);
    }

    protected override void OnEnable()
    {
        Fit();
        World.Stage.Add(this);
    }

    protected override void OnDisable() => World.Stage.Canvases.Remove(this);
}

/// <summary>Scales its canvas so that a layout made for the standard screen keeps its width or its height.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>0 matches the width, 1 the height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Node.Get<Canvas>()?.Fit();
        }
    }

    internal float FactorFor(Vector2 screen)
    {
        var ratio = screen / World.StandardScreen;
        return MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
    }

    protected override void OnEnable() => Node.Get<Canvas>()?.Fit();
}

/// <summary>Fades its node and everything below it. What is faded still takes hits.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
}

/// <summary>Nothing below this node shows or takes hits outside its rectangle.</summary>
public sealed class Clip : Component;
