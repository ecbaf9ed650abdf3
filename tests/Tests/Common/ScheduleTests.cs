/*
 * Checks delayed tasks, which run on a scheduler node that is made in the scene on first need.
 * Note records a name when its task runs, so Notes shows which tasks ran and in what order.
 */
using LanternPairs.Engine;
using LanternPairs.Game.Common;
using LanternPairs.Tests.Engine;

namespace LanternPairs.Tests.Common;

public sealed class ScheduleTests : EngineTest
{
    [Fact]
    public void NothingToRunOrToStopMakesNoRunner()
    {
        Assert.Null(ScheduleUtils.DelayTask(1, null));
        ScheduleUtils.StopAllTasks();
        // A null action and a stop with nothing pending must not create the scheduler node.
        Assert.Empty(World.Scenes.Roots);
    }

    [Fact]
    public void TasksRunWhenDueEvenAcrossASceneLoad()
    {
        ScheduleUtils.DelayTask(0.5f, Note("late"));
        ScheduleUtils.DelayTask(0.2f, Note("early"));
        ScheduleUtils.DelayTask(0, Note("next frame"));
        ScheduleUtils.StopTask(ScheduleUtils.DelayTask(0.1f, Note("stopped")));
        // Even a delay of 0 waits for the next frame.
        Assert.Empty(Notes);

        World.Scenes.Register("Next", () => []);
        World.Scenes.Load("Next");
        Test.Run(1);
        Assert.Equal(["next frame", "early", "late"], Notes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StoppingAllOrLosingTheRunnerDropsOnlyWhatWasPending(bool destroy)
    {
        ScheduleUtils.DelayTask(0.1f, Note("dropped"));
        // The scheduler is the only root here. Whether it is destroyed or just emptied, the next
        // DelayTask must work and leave a single scheduler.
        if (destroy)
            World.Scenes.Roots[0].DestroyNow();
        else
            ScheduleUtils.StopAllTasks();
        ScheduleUtils.DelayTask(0.1f, Note("later"));
        Test.Run(1);

        Assert.Equal(["later"], Notes);
        Assert.Equal("Scheduler", Assert.Single(World.Scenes.Roots).Name);
    }
}
