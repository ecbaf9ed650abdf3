/*
 * Simulates and draws short-lived sprites in the space of their node. Play emits the burst, runs
 * ahead if the style asks for it, and enters the emitter in World.Animating. Animate then steps it
 * until the emission time is used up and the list is empty, when it leaves World.Animating and
 * raises Finished. Draw derives sway, pull, fade, size and turn from each particle's age without
 * storing them, so they do not affect the motion.
 */
using System.Runtime.InteropServices;

namespace LanternPairs.Engine.Particles;

/// <summary>A particle effect, in the world or in the UI. Its particles move with its node.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic, IAnimated
{
    private const float PrewarmStep = 0.1f;
    private const float SwaysPerSecond = 0.3f;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds of emission left. An endless duration stays infinite when steps are subtracted; a
    /// finite one may end below zero.
    /// </summary>
    private float emitFor;
    /// <summary>
    /// The fraction of a particle carried over to the next step.
    /// </summary>
    private float owed;

    /// <summary>Raised when the last particle has died.</summary>
    public event Action? Finished;

    public bool PlayOnEnable { get; init; }

    /// <summary>The node that particles are drawn to.</summary>
    public Node? Attractor { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// If already playing, keeps the living particles, restarts the emission time and adds another
    /// burst.
    /// </summary>
    public void Play()
    {
        if (!IsRunning)
            return;
        SetPlaying(true);
        (emitFor, owed) = (style.Rate > 0 ? style.Duration : 0, 0);
        for (int i = 0; i < style.Burst; i++)
            Emit();
        // Covers the longest lifetime, so that particles of all ages are there at the start: 2 s
        // takes about 20 steps. A finite emission time is used up by this too.
        for (float warmed = 0; style.Prewarm && warmed < style.Lifetime.Max; warmed += PrewarmStep)
            Simulate(PrewarmStep);
    }

    /// <summary>Ends the effect at once, without <see cref="Finished"/>.</summary>
    public void Stop()
    {
        particles.Clear();
        SetPlaying(false);
    }

    void IAnimated.Animate(float seconds)
    {
        Simulate(seconds);
        if (emitFor > 0 || particles.Count > 0)
            return;
        // Comes before the event, so that a handler may call Play again without being switched off
        // here.
        SetPlaying(false);
        Finished?.Invoke();
    }

    protected internal override void Draw(in Painter painter)
    {
        if (particles.Count == 0)
            return;
        Vector2? goal = Attractor.Exists() ? Node.ToLocal(Attractor.Position.XY) : null;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float sway = style.Sway * float.SinPi(2 * (particle.Age * SwaysPerSecond + particle.Phase));
            var position = particle.Position + Vector2.UnitX * sway;
            // With PullAfter at 0.3, a life of 0.65 gives 0.5, which squared moves the particle a
            // quarter of the way to the goal.
            float pull = Math.Max(0, (life - style.PullAfter) / (1 - style.PullAfter));
            position = Vector2.Lerp(position, goal ?? position, pull * pull);

            float opacity = Math.Min(Ramp(life, style.FadeIn), Ramp(1 - life, style.FadeOut));
            var size = particle.Sprite.Size * (particle.Width * float.Lerp(1, style.Growth, life) / particle.Sprite.Size.X);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            var tint = particle.Color.WithAlpha(particle.Color.A * opacity * Alpha);
            painter.Within(turn with { Translation = position }).Draw(particle.Sprite, Rect.Around(Vector2.Zero, size), tint);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    /// <summary>
    /// A length of 0 gives 1 for any share of a life, before the division is reached.
    /// </summary>
    private static float Ramp(float at, float length) => at >= length ? 1 : at / length;

    private void SetPlaying(bool isPlaying)
    {
        if (IsPlaying != isPlaying)
            World.Animating.Set(this, IsPlaying = isPlaying);
    }

    private void Simulate(float seconds)
    {
        // Exponential, so that two steps of 0.05 s keep as much speed as one of 0.1 s.
        float kept = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        // The clamp counts only the part of the step that still emits. At a rate of 25, a step of
        // 0.1 s owes 2.5: two particles appear and 0.5 is carried over. They come after the ageing
        // above and so start at age 0.
        for (owed += style.Rate * Math.Clamp(emitFor, 0, seconds); owed >= 1; owed--)
            Emit();
        emitFor -= seconds;
    }

    private void Emit()
    {
        var random = World.EffectRandom;
        var (sin, cos) = float.SinCos(float.DegreesToRadians(style.Direction.Draw(random)));
        particles.Add(new Particle
        {
            Sprite = style.Sprites[random.Next(style.Sprites.Length)],
            Color = style.Colors[random.Next(style.Colors.Length)],
            Position = style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
            Velocity = new Vector2(cos, sin) * style.Speed.Draw(random),
            Lifetime = style.Lifetime.Draw(random),
            Width = style.Width.Draw(random),
            Angle = style.Angle.Draw(random),
            Spin = style.Spin.Draw(random),
            Phase = random.NextSingle(),
        });
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Age, Lifetime, Width, Angle, Spin, Phase;
    }
}
