namespace LanternPairs.Game.Look;

/// <summary>Doubles the wash that it lies on, as that fades in and out: through one coat, a page can still be read.</summary>
public sealed class SecondCoat : Component, IUpdatable
{
    private Image coat = null!;

    public static RectNode Build()
    {
        var second = new SecondCoat();
        return Widgets.Wash(Color.Clear, out second.coat).With(second);
    }

    protected override void OnEnable() => coat.Color = Color.Clear;

    public void Update() => coat.Color = Node.Parent!.Get<Image>()!.Color;
}
