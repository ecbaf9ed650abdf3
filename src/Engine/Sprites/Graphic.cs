using LanternPairs.Engine.Ui;

namespace LanternPairs.Engine.Sprites;

/// <summary>
/// Something visible. On a canvas it is drawn in the order of the tree; elsewhere the main camera draws it by its
/// <see cref="SortingOrder"/>.
/// </summary>
public abstract class Graphic : Component
{
    private bool isInWorld;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Higher is drawn on top.</summary>
    public int SortingOrder { get; set; }

    protected internal abstract void Draw(in Painter painter);

    internal override void OnMoved() => ShowInWorld(Node.GetInParents<Canvas>() is null);

    protected override void OnEnable() => OnMoved();

    protected override void OnDisable() => ShowInWorld(false);

    private void ShowInWorld(bool isShown)
    {
        if (isShown && !isInWorld)
            World.Stage.WorldGraphics.Add(this);
        else if (!isShown && isInWorld)
            World.Stage.WorldGraphics.Remove(this);
        isInWorld = isShown;
    }
}
