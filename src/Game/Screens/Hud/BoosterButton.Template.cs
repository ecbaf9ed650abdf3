/*
 * Assembles a booster button of any kind as one pressable node and fills the fields that
 * BoosterButton's methods change later. Undo is the exception: its amount badge is hidden and its
 * cover starts dark.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Hud;

public abstract partial class BoosterButton
{
    private const float Side = 200;

    /// <summary>The sparks die down after a while and leave the glow, so that a board left alone costs nothing to show.</summary>
    private static ParticleStyle SuggestSparks => Sparkles.Golden with
    {
        Burst = 10,
        Rate = 16,
        Duration = 6,
        Speed = (170, 240),
        Drag = 0.6f,
        Width = (36, 64),
        FadeIn = 0.4f,
    };

    public static RectNode Build<T>(string name, string icon, out T made)
        where T : BoosterButton, new()
    {
        // One instance serves the caller's typed result and the bindings below. OnClick is
        // virtual, so the press reaches the override in T.
        var button = made = new T { boosterName = name };
        bool isFree = button is ButtonUndo;
        var node = Pressable(name, Side, Side, button.OnClick,
            Group(Picture("ui/glow", Palette.Gold).Sized(440), Picture("ui/ring", Palette.PaleGold).Sized(226),
                Effect(SuggestSparks, out _, playOnEnable: true)).Hidden().As(out button.suggestVfx),
            Picture("ui/round-booster").Stretched(),
            Picture(icon, out button.iconImage).Sized(130).At(0, 4),
            Picture("ui/round-booster", Color.Black.WithAlpha(isFree ? CoverAlpha : 0), out button.coverImage).Stretched(),
            Badge("ui/badge-red", out button.amount_txt).At(74, 70).As(out var count),
            Picture("ui/badge-jade")
                .Sized(80).At(74, -66).With(Picture("ui/icon-plus").Sized(52)).Hidden().As(out button.more_obj));
        count.Active = !isFree;
        // SetInteractable needs this component, so the node that Pressable returns has to carry a
        // Button.
        button.button_component = node.Get<Button>()!;
        return node.With(button);
    }
}
