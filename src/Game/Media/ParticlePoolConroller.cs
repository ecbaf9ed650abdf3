/*
 * Fills the pools on waking and then plays each effect on an idle emitter of its type, moved to
 * the position asked for.
 */
namespace LanternPairs.Game.Media;

/// <summary>Plays the matching effects from pools, so that collecting a pair creates nothing.</summary>
public sealed partial class ParticlePoolConroller : Singleton<ParticlePoolConroller>
{
    public List<ParticlePool> listPools = [];

    public void PlayParticle(Particle_ID type, Vector2 position)
    {
        if (listPools.Find(candidate => candidate.particleType == type) is not { } pool)
        {
            Log.Info("NO INSTANCE!!!");
            return;
        }
        // With all five starting emitters busy, a sixth burst adds a sixth emitter, which stays in
        // the pool for later bursts.
        var effect = pool.listInstances.Find(instance => !instance.IsPlaying) ?? pool.Grow();
        effect.Node.Position = position.WithZ();
        effect.Play();
    }

    protected override void Awake()
    {
        foreach (var pool in listPools)
        {
            for (int i = 0; i < pool.initAmount; i++)
                pool.Grow();
        }
    }
}
