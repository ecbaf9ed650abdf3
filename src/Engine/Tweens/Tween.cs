namespace LanternPairs.Engine.Tweens;

/// <summary>A change over time. It starts by itself, outlives deactivation and dies with its target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private readonly long firstFrame;
    private double start;
    private bool isUnscaled;
    private float delay;
    private int loops = 1;
    private int loopsDone;
    private bool hasBegun;
    private bool isKilled;
    private Action? completion;

    private protected Tween(Entity target)
    {
        var world = World.Current;
        Target = target;
        start = world.Time.Now;
        firstFrame = world.Time.Frame + 1;
        world.Tweens.Add(this);
    }

    public bool IsPlaying => !HasEnded && IsAlive;

    internal Entity Target { get; }
    internal bool HasEnded { get; private set; }
    internal bool IsAlive => !isKilled && !Target.IsDestroyed;
    internal float Length => delay + Duration * Math.Max(loops, 1);
    private protected abstract float Duration { get; }
    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>The value to start from is read when the delay is over.</summary>
    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Looped(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Goes on while game time stands still.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        start = World.Current.Time.UnscaledNow;
        return this;
    }

    public Tween Then(Action? action)
    {
        completion += action;
        return this;
    }

    /// <summary>Stops the tween where it is; its completion does not run.</summary>
    public void Kill() => isKilled = true;

    internal void Advance(GameTime time, List<(Tween, Action)> completions)
    {
        if (time.Frame >= firstFrame)
            Seek((isUnscaled ? time.UnscaledNow : time.Now) - start, this, completions);
    }

    /// <summary>Shows the state at this many seconds, and lists the completions that fell due under their owner.</summary>
    internal void Seek(double elapsed, Tween owner, List<(Tween, Action)> completions)
    {
        elapsed += GameTime.Tolerance - delay;
        if (!IsPlaying || elapsed < 0)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        for (elapsed -= (double)loopsDone * Duration; elapsed >= Duration; elapsed -= Duration)
        {
            Apply(Duration, owner, completions);
            if (++loopsDone == loops || Duration <= 0)
            {
                HasEnded = true;
                if (completion is not null)
                    completions.Add((owner, completion));
                return;
            }
            Repeat();
        }
        Apply((float)elapsed, owner, completions);
    }

    /// <summary>Readies a step of a looping sequence for its next turn, in which it reads its start value anew.</summary>
    internal void Rewind()
    {
        (HasEnded, hasBegun, loopsDone) = (false, false, 0);
        Repeat();
    }

    private protected virtual void Begin() { }

    private protected virtual void Repeat() { }

    private protected abstract void Apply(float elapsed, Tween owner, List<(Tween, Action)> completions);
}

internal sealed class ValueTween<T>(Entity target, float duration, Func<T> read, T to, Func<T, T, float, T> mix, Action<T> write)
    : Tween(target)
    where T : struct
{
    private T from;

    private protected override float Duration => duration;

    private protected override void Begin() => from = read();

    private protected override void Apply(float elapsed, Tween owner, List<(Tween, Action)> completions) =>
        write(elapsed >= duration ? to : mix(from, to, Ease.At(elapsed / duration)));
}
