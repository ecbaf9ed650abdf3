namespace LanternPairs.Game.Media;

public enum Particle_ID
{
    Matching_BambooLeaf,
    Matching_Flower,
    Matching_Sakura,
    Matching_Leaf,
    Matching_Flare,
    Matching_Coin,
}

/// <summary>The instances of one effect. It grows to the most that ever played at once.</summary>
public sealed class ParticlePool
{
    public Particle_ID particleType;
    public required Node particleParent;
    public required Func<ParticleEmitter> template;
    public int initAmount = 5;
    public List<ParticleEmitter> listInstances = [];

    internal ParticleEmitter Grow()
    {
        var instance = template();
        particleParent.Add(instance.Node);
        listInstances.Add(instance);
        return instance;
    }
}
