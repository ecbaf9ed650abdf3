using System.Globalization;

namespace LanternPairs.Game.Player;

public enum TaskType
{
    Win_DC,
    Win_Normal_Level,
    Win_Journey,
    Use_Shuffle,
    Use_Hint,
    Match_Tiles,
}

public sealed class DailyTask(TaskType taskType, string desc, int targetValue, int currentValue)
{
    public const int AnyType = -1;

    public TaskType taskType = taskType;
    /// <summary>A format in which {0} is the target value and {1} the target type.</summary>
    public string desc = desc;
    public int targetValue = targetValue;
    public int currentValue = currentValue;
    /// <summary>A <see cref="CardType"/> value, or <see cref="AnyType"/>.</summary>
    public int targetType = AnyType;

    public DailyTask()
        : this(default, "", 0, 0)
    {
    }

    /// <summary>The text for a rich label that has a card set's inline sprites.</summary>
    public string Describe() => string.Format(CultureInfo.InvariantCulture, desc, targetValue, targetType);

    public string ProgressText(int value) => string.Create(CultureInfo.InvariantCulture, $"{value}/{targetValue}");

    /// <summary>How full the progress bar is at this value.</summary>
    public float ProgressShare(float value) => value / targetValue;

    /// <summary>Whether the task can be shown and counted.</summary>
    internal bool IsSound() =>
        Enum.IsDefined(taskType)
        && targetValue is > 0 and <= GameData.LargestCount
        && currentValue is >= -GameData.LargestCount and <= GameData.LargestCount
        && (targetType == AnyType || CardTypes.Ordinary.Contains((CardType)targetType))
        && HasReadableText();

    private bool HasReadableText()
    {
        try
        {
            return Describe() != "";
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
