/*
 * Steps an iterator of waits on behalf of a component. TakeTurn tests the current wait and calls
 * Resume, which runs to the next yield and notes when that wait is due; end-of-frame waits are
 * left to a direct call of Resume. A change of the node's epoch ends the routine without Stop.
 */
namespace LanternPairs.Engine.Routines;

/// <summary>A started routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool hasEnded;
    private Wait wait;
    private long waitFrame;
    private double due;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
        epoch = owner.Node.Epoch;
        hasEnded = !owner.Node.IsActiveInScene;
    }

    public bool IsRunning => !hasEnded && Owner.Node.Epoch == epoch;

    internal Component Owner { get; }
    internal bool AwaitsEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => hasEnded = true;

    internal void TakeTurn(GameTime time)
    {
        try
        {
            if (wait.Kind == WaitKind.Condition ? wait.Condition!() : !AwaitsEndOfFrame && IsDue(time))
                Resume(time);
        }
        catch
        {
            Stop();
            throw;
        }
    }

    internal void Resume(GameTime time)
    {
        bool goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            // If MoveNext throws, goesOn is still false, so the routine ends.
            hasEnded |= !goesOn;
        }
        wait = steps.Current;
        waitFrame = time.Frame;
        due = time.Now + wait.Duration;
    }

    /// <summary>
    /// Asks for a later frame too, so that a wait of zero still lasts until the next one.
    /// </summary>
    private bool IsDue(GameTime time) => time.Frame > waitFrame && time.Now >= due - GameTime.Tolerance;
}
