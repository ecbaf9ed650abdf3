using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Challenge;

public abstract partial class SlidingPopup
{
    /// <summary>From the top of the screen to the middle of the title and the buttons beside it.</summary>
    protected const float TitleY = -108;
    protected const float CornerButtonX = 446;

    /// <summary>Puts the popup in the lantern hall, under a title and a back button.</summary>
    /// <param name="shade">How far the hall is dimmed behind the contents.</param>
    protected void Furnish(RectNode title, Action onBack, float shade, params IEnumerable<Entity?> contents) =>
        Sheet(this, Blocker(),
            Sheet(new Image { Sprite = Sprite.Named("hall") },
                Wash(Palette.Shade.WithAlpha(shade), out _),
                title.At(Anchor.Top, 0, TitleY - 8),
                RoundButton("Back", "ui/icon-back", onBack, "ui/round-red").At(Anchor.Top, -CornerButtonX, TitleY))
                .With(contents).As(out box))
            .Named(GetType().Name);
}
