/*
 * Builds the tasks medallion with both pictures in the same place; the completed one and the
 * notice dot stay hidden until Init reads the record.
 */
using static LanternPairs.Game.Look.Widgets;

namespace LanternPairs.Game.Daily.Tasks;

public sealed partial class DailyTaskButton_Home
{
    public static DailyTaskButton_Home Build()
    {
        var button = new DailyTaskButton_Home();
        return Medallion("Tasks", button.OnClick,
            Picture("ui/tasks").Sized(156).At(0, 6).As(out button.incompleted),
            Picture("ui/tasks-done").Sized(156).At(0, 6).Hidden().As(out button.completed),
            NoticeDot().Hidden().As(out button.notice)).Add(button);
    }
}
