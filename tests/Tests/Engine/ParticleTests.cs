/*
 * Checks the life of a particle effect by running it for set times and looking at the quads drawn
 * and at the "finished" note. Play builds the emitter on a canvas and starts it.
 */
using LanternPairs.Engine;
using LanternPairs.Engine.Particles;
using LanternPairs.Engine.Sprites;
using LanternPairs.Engine.Ui;

namespace LanternPairs.Tests.Engine;

public sealed class ParticleTests : EngineTest
{
    private static ParticleStyle Sparks => new(Sprite.Named("ui/white")) { Burst = 8, Speed = 200 };

    [Fact]
    public void ParticlesArriveAtTheirAttractorWhereverItHasMoved()
    {
        var emitter = Play(Sparks);
        var goal = AddCanvas().Add(new RectNode());
        emitter.Attractor = goal;
        Test.Run(0.5);
        // The goal moves in mid-flight, so particles that aimed at its first place would miss.
        goal.At(300, 700);
        // Frames of 1 ms let the run stop at 0.998 s, with all eight particles still drawn and
        // close to the goal.
        Test.FrameRate = 1000;
        Test.Run(0.498);

        Assert.Equal(8, Drawn.Length);
        Assert.All(Drawn, quad => Near.Equal(goal.Position.XY, BoundsOf(quad).Center, within: 8));
    }

    [Fact]
    public void FinishedComesOnceWhenTheLastParticleHasDied()
    {
        Play(Sparks with { Rate = 10, Duration = 1.05f });
        // Emission ended at 1.05 s, but particles are still alive, so nothing may be reported yet.
        Test.Run(1.9);
        Assert.NotEmpty(Drawn);
        Assert.Empty(Notes);
        Test.Run(1);
        Assert.Empty(Drawn);
        Assert.Equal(["finished"], Notes);
    }

    [Fact]
    public void HidingAnEffectEndsItWithoutFinishing()
    {
        var emitter = Play(Sparks);
        Test.Run(0.5);
        emitter.Node.Active = false;
        // Showing the node again must not bring the old particles back.
        emitter.Node.Active = true;
        Test.Step();
        Assert.Empty(Drawn);
        Test.Run(1);
        Assert.Empty(Notes);
    }

    private ParticleEmitter Play(ParticleStyle style)
    {
        // The emitter is scaled by 2 and the goal is not, so an aim that ignored the scale would
        // miss.
        var emitter = AddCanvas().Add(new RectNode().Scaled(2)).Add(new ParticleEmitter(style));
        emitter.Finished += Note("finished");
        emitter.Play();
        return emitter;
    }
}
