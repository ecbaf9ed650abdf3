/*
 * Steps the tweens of one world at each Advance and runs the completions they listed once the
 * stepping loop is over. Killing only marks a tween; Advance drops whatever no longer plays at its
 * end.
 */
namespace LanternPairs.Engine.Tweens;

/// <summary>The running tweens of a world.</summary>
public sealed class TweenRunner(World world)
{
    private readonly List<Tween> tweens = [];
    private readonly List<(Tween Owner, Action Action)> completions = [];

    public void KillAll() => tweens.ForEach(tween => tween.Kill());

    internal void Kill(Entity target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Remove(Tween tween) => tweens.Remove(tween);

    internal void Advance()
    {
        // An index, unlike foreach, lets a step add tweens while the loop runs; those do nothing
        // before the next frame.
        for (int i = 0; i < tweens.Count; i++)
        {
            if (tweens[i].IsPlaying)
                world.Guard((this, tweens[i]), static state => state.Item1.Advance(state.Item2));
        }

        foreach (var (owner, action) in completions)
        {
            if (owner.IsAlive)
                world.Guard(action);
        }
        completions.Clear();
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance(world.Time, completions);
        }
        catch
        {
            // Killed before the error goes on, so that it is not stepped again.
            tween.Kill();
            throw;
        }
    }
}
