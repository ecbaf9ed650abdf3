/*
 * Sends one star with a trail of sparks to a target node and reports its arrival. The star's end
 * sets HasArrived and runs the callback, while the trail's end destroys the node, so each instance
 * serves a single flight.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Screens.Hud;

/// <summary>The star that carries a collected card to its journey target.</summary>
public sealed class Journey_Collect_Vfx : Component
{
    private ParticleEmitter main_pi = null!;
    private ParticleEmitter trail = null!;
    private Action? finishVfxEvent;

    public bool HasArrived { get; private set; }

    public static Journey_Collect_Vfx Build()
    {
        var effect = new Journey_Collect_Vfx();
        var flight = Sparkles.Golden with { Lifetime = 0.5f, Speed = (150, 380), Drag = 4, PullAfter = 0.1f, FadeOut = 0.05f };
        var star = flight with { Sprites = [Sprite.Named("ui/icon-star")], Burst = 1, Width = 110, Growth = 0.6f };
        Group(effect,
            Effect(flight with { Rate = 70, Duration = 0.15f }, out effect.trail),
            Effect(star, out effect.main_pi));
        effect.main_pi.Finished += effect.OnLastVfxFinish;
        // Sparks born at the trail's end, 0.15 s, live 0.5 s more, to about 0.65 s. That outlasts
        // the star's 0.5 s, so it can report before the node goes.
        effect.trail.Finished += effect.Node.Destroy;
        return effect;
    }

    public void SetupAndPlay(Node target, Action OnComplete)
    {
        main_pi.Attractor = trail.Attractor = target;
        main_pi.Play();
        trail.Play();
        finishVfxEvent = OnComplete;
    }

    public void OnLastVfxFinish()
    {
        HasArrived = true;
        finishVfxEvent?.Invoke();
    }
}
