/*
 * Checks that haptics obey the player's setting and that particle pools reuse finished effects.
 * Each test builds its own world and reads the outcome from what the platform recorded or from the
 * pool's instances.
 */
using System.Numerics;
using LanternPairs.Engine.Platform;
using LanternPairs.Game.Media;
using LanternPairs.Game.Player;
using LanternPairs.Tests.Player;

namespace LanternPairs.Tests.Media;

public class EffectTests
{
    [Fact]
    public void HapticsFollowTheSetting()
    {
        using var game = new ManagerWorld("""{"isVibrationEnabled":false}""");
        VibrationManager.Ins.Vibrate();
        game.Record.isVibrationEnabled = true;
        VibrationManager.Ins.ToggleVibration();
        Feedback.ClickAndLight();

        // The list covers the whole test, so a pulse let through while the setting was off would
        // show as an extra entry.
        Assert.Equal([HapticKind.LightImpact], game.Platform.Haptics.Played);
        Assert.Equal(["Click"], game.Platform.Audio.Played);
    }

    [Fact]
    public void APoolGrowsOnlyWhileAllItsEffectsPlay()
    {
        using var game = new TestWorld();
        var effects = ParticlePoolConroller.Build();
        game.World.Scenes.Add(effects.Node);
        Assert.Equal(GameData.EffectCount, effects.listPools.Count);

        foreach (var pool in effects.listPools)
        {
            // Six plays with no time between them force six instances. After two seconds they have
            // ended, so the seventh play takes the first instance again and the pool stays at six.
            for (int i = 0; i < 6; i++)
                effects.PlayParticle(pool.particleType, Vector2.Zero);
            game.Run(2);
            effects.PlayParticle(pool.particleType, new Vector2(1, 2));

            Assert.Equal([true, false, false, false, false, false], pool.listInstances.Select(effect => effect.IsPlaying));
            Assert.Equal(new Vector3(1, 2, 0), pool.listInstances[0].Node.Position);
        }

        effects.PlayParticle((Particle_ID)6, Vector2.Zero);
        Assert.Equal(["NO INSTANCE!!!"], game.Platform.Log.Lines);
    }
}
