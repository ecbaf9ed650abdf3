/*
 * Steps routines through a frame. Start runs the first step at once, Advance gives running
 * routines their turn, and FinishFrame resumes those awaiting the frame's end. Only then are
 * stopped routines removed, so the indexes stay valid during both walks.
 */
namespace LanternPairs.Engine.Routines;

internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        Resume(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Advance()
    {
        // Count is read anew each pass, so a routine started during the walk gets its turn too.
        for (int i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                world.Guard(routines[i], static routine => routine.TakeTurn(World.Current.Time));
        }
    }

    public void FinishFrame()
    {
        // The count is fixed first, so routines started here wait.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame)
                Resume(routines[i]);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Routine routine)
    {
        if (routine.IsRunning)
            world.Guard(routine, static resumed => resumed.Resume(World.Current.Time));
    }
}
