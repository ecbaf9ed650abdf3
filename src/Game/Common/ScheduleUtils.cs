namespace LanternPairs.Game.Common;

/// <summary>Delayed calls for code that has no node to wait on, or whose node may be gone when the call is due.</summary>
public static class ScheduleUtils
{
    private static ref SchedulerHook? Scheduler => ref World.Current.Shared<State>().scheduler;

    /// <summary>Runs the task after some game time, in the next frame at the earliest.</summary>
    public static Routine? DelayTask(float delay, Action? task) =>
        task is null ? null : InitSchedulerIfNeeded().After(delay, task);

    public static void StopTask(Routine? handle) => handle?.Stop();

    public static void StopAllTasks()
    {
        if (Scheduler.Exists())
            Scheduler.StopAllRoutines();
    }

    private static SchedulerHook InitSchedulerIfNeeded()
    {
        if (!Scheduler.Exists())
        {
            Scheduler = new Node("Scheduler").Add(new SchedulerHook());
            World.Current.Scenes.Keep(Scheduler.Node);
        }
        return Scheduler;
    }

    private sealed class State
    {
        public SchedulerHook? scheduler;
    }
}

/// <summary>What the delayed calls of <see cref="ScheduleUtils"/> run on.</summary>
public sealed class SchedulerHook : Component;
