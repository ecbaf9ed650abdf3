/*
 * Gives each matching effect the particle style from which its pool builds emitters. Burst holds
 * the shared defaults, and StyleOf overrides only the values in which an effect differs. A changed
 * default therefore reaches just the effects that don't set that value: Drag 3.5 holds for all but
 * the flare and the coin.
 */
namespace LanternPairs.Game.Media;

/// <summary>What bursts from a collected pair. Lengths are in world units, in which a card is 0.6 by 0.75.</summary>
public static class MatchingEffects
{
    /// <summary>
    /// An effect needs its own arm here. The pools ask for the style of every Particle_ID as they
    /// are built, so a missing arm throws then and not at the first match.
    /// </summary>
    public static ParticleStyle StyleOf(Particle_ID effect) => effect switch
    {
        Particle_ID.Matching_BambooLeaf => Burst("bamboo") with { Width = (0.24f, 0.38f), Spin = (-320, 320) },
        Particle_ID.Matching_Flower => Burst("flower") with { Gravity = Down(1.2f), Growth = 1.25f, Width = (0.17f, 0.3f) },
        Particle_ID.Matching_Sakura => Burst("sakura") with
        {
            Burst = 26,
            Lifetime = (1.1f, 1.6f),
            Gravity = new Vector2(1.1f, -1.3f),
            Sway = 0.12f,
        },
        Particle_ID.Matching_Leaf => Burst("leaf") with { Lifetime = (1, 1.5f), Gravity = Down(3.2f), Sway = 0.2f },
        Particle_ID.Matching_Flare => Burst("flare") with
        {
            Burst = 28,
            Lifetime = (0.6f, 1),
            Speed = (2.5f, 7),
            Drag = 5,
            Gravity = Down(0.8f),
            Width = (0.25f, 0.45f),
            Growth = 0.5f,
        },
        Particle_ID.Matching_Coin => Burst("coin") with
        {
            Direction = (50, 130),
            Speed = (2.2f, 5),
            Drag = 0.8f,
            Gravity = Down(9),
            Spin = (-420, 420),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(effect)),
    };

    /// <summary>
    /// The motif picks two sprites, for instance ui/fx-leaf-1 and ui/fx-leaf-2, and both must exist
    /// under those names.
    /// </summary>
    private static ParticleStyle Burst(string motif) => new(Sprite.Named($"ui/fx-{motif}-1"), Sprite.Named($"ui/fx-{motif}-2"))
    {
        Burst = 20,
        Area = new Vector2(0.5f, 0.4f),
        Lifetime = (0.8f, 1.2f),
        Speed = (1.4f, 4.4f),
        Drag = 3.5f,
        Gravity = Down(2.4f),
        Width = (0.2f, 0.35f),
        Angle = (0, 360),
        Spin = (-200, 200),
    };

    /// <summary>
    /// Takes the pull as a positive number: Down(9) is (0, -9).
    /// </summary>
    private static Vector2 Down(float pull) => new(0, -pull);
}
