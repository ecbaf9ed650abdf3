using LanternPairs.Engine.Ui;

namespace LanternPairs.Services.Ads.House;

/// <summary>
/// The one place for whatever covers the whole game. While it is taken, it has all input, game time stands still and the
/// game is silent.
/// </summary>
internal sealed class AdScreen(World world)
{
    public static readonly AdError Taken = new("Another ad is on screen.");

    private const int CanvasOrder = 100;

    private Node? shown;
    private float timeScaleBefore;

    public bool IsTaken => shown is not null;

    /// <summary>Shows a stall's ad until the player closes it. The callbacks come at the start of the next frame.</summary>
    /// <param name="rewarded">Given for a rewarded ad only.</param>
    public void OpenAd(Stall stall, Action clicked, Action closed, Action? rewarded = null)
    {
        var view = new FullScreenAdView
        {
            Clicked = () => world.Post(clicked),
            Rewarded = rewarded is null ? null : () => world.Post(rewarded),
            Closed = () => Close(closed),
        };
        Open(view.Build(stall));
    }

    public void Open(RectNode view)
    {
        shown = AdLook.Canvas("AdScreen", CanvasOrder).With(new HitArea(), new ExclusivePointer(), view);
        world.Scenes.Keep(shown);
        (timeScaleBefore, world.Time.Scale) = (world.Time.Scale, 0);
        world.Platform.Audio.IsPaused = true;
    }

    /// <param name="closed">Runs at the start of the next frame.</param>
    public void Close(Action closed)
    {
        shown?.DestroyNow();
        shown = null;
        world.Time.Scale = timeScaleBefore;
        world.Platform.Audio.IsPaused = false;
        world.Post(closed);
    }
}
