namespace LanternPairs.Game.Screens.Popups;

/// <summary>Chooses whether a canvas follows the screen's width or its height.</summary>
public sealed class CanvasScaleMatchAdjust : Component
{
    private const float NineBySixteen = 0.5625f;

    protected override void Awake()
    {
        if (Node.Get<CanvasScaler>() is { } scaler)
            scaler.Match = World.ScreenSize.X / World.ScreenSize.Y < NineBySixteen ? 1 : 0;
        else
            Node.Destroy();
    }
}
