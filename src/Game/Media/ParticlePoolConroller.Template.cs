/*
 * Builds one pool for each Particle_ID, with a parent node that bears the effect's name, and hands
 * the list to the controller before it joins the node, since its Awake fills the pools from that
 * list.
 */
namespace LanternPairs.Game.Media;

public sealed partial class ParticlePoolConroller
{
    /// <summary>Above every card, also one in flight.</summary>
    private const int SortingOrder = 22000;

    public static ParticlePoolConroller Build()
    {
        List<ParticlePool> pools = [.. Enum.GetValues<Particle_ID>().Select(BuildPool)];
        return new Node(nameof(ParticlePoolConroller))
            .With(pools.Select(pool => pool.particleParent))
            .Add(new ParticlePoolConroller { listPools = pools });
    }

    private static ParticlePool BuildPool(Particle_ID effect)
    {
        // Made once per pool and captured by the template, so the emitters of a pool share one
        // style.
        var style = MatchingEffects.StyleOf(effect);
        return new ParticlePool
        {
            particleType = effect,
            particleParent = new Node(effect.ToString()),
            template = () => new Node("Effect").Add(new ParticleEmitter(style) { SortingOrder = SortingOrder }),
        };
    }
}
