/*
 * Assembles the level chest's node tree and binds its parts to a new RewardCinematic. The landing
 * effects and the pads stand at the two places the caller gives, and the pads begin at alpha 0
 * until OnClaimed fades them in.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Chests;

public sealed partial class RewardCinematic
{
    /// <summary>The two places are those of the booster buttons, from the middle of the screen's foot.</summary>
    public static RewardCinematic Build(Vector2 shufflePlace, Vector2 hintPlace)
    {
        var chest = new RewardCinematic();
        var sparks = Sparkles.Golden with { Burst = 24, Speed = (250, 620), Drag = 3, Width = (40, 72) };
        // Kept in a local because the same node goes both to Overlay and to Screen below; a second
        // Put would make a second emitter.
        var shuffleGoal = Put(Effect(sparks, out chest.shuffleLanding), shufflePlace);
        var hintGoal = Put(Effect(sparks, out chest.hintLanding), hintPlace);
        var pads = Sheet(Put(Pad("ui/shuffle"), shufflePlace), Put(Pad("ui/hint"), hintPlace)).Fading(0, out chest.landingPads);
        var button = MultiplierButton("Get more", chest.OnClickMultiple, out chest.getMulti_text, out chest.Get_multi_obj);

        Screen(Layers.Chest, chest, chest.Overlay("Level chest", button, shuffleGoal, hintGoal, pads), shuffleGoal, hintGoal);
        return chest;

        static RectNode Put(RectNode node, Vector2 place) => node.At(Anchor.Bottom, place.X, place.Y);

        static RectNode Pad(string icon) => Picture("ui/round-booster").Sized(200).With(Picture(icon).Sized(130).At(0, 4));
    }
}
