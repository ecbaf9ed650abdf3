namespace LanternPairs.Engine.Tweens;

/// <summary>Tweens one after another, or side by side, with no time lost between them. It takes its steps over.</summary>
public sealed class Sequence(Entity target) : Tween(target)
{
    private readonly List<(Tween Step, float Start)> steps = [];
    private float duration;

    private protected override float Duration => duration;

    public Sequence Append(Tween step) => Insert(step, duration);

    /// <summary>Starts a step together with the one added before it.</summary>
    public Sequence Join(Tween step) => Insert(step, steps[^1].Start);

    public Sequence Pause(float seconds)
    {
        duration += seconds;
        return this;
    }

    private protected override void Repeat()
    {
        foreach (var (step, _) in steps)
            step.Rewind();
    }

    private protected override void Apply(float elapsed, Tween owner, List<(Tween, Action)> completions)
    {
        foreach (var (step, start) in steps)
            step.Seek(elapsed >= duration ? step.Length + 1 : elapsed - start, owner, completions);
    }

    private Sequence Insert(Tween step, float start)
    {
        World.Current.Tweens.Remove(step);
        steps.Add((step, start));
        duration = Math.Max(duration, start + step.Length);
        return this;
    }
}
