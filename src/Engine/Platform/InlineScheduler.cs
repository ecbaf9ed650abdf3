namespace LanternPairs.Engine.Platform;

/// <summary>Runs each task at once, on the thread that starts it: background work in the order of a stepped test.</summary>
public sealed class InlineScheduler : TaskScheduler
{
    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    protected override IEnumerable<Task> GetScheduledTasks() => [];
}
