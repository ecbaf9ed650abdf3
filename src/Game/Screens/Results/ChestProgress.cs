namespace LanternPairs.Game.Screens.Results;

/// <summary>How far the player has come from one level chest to the next, all in completed levels.</summary>
public readonly record struct ChestProgress(int targetLevel, int completedLevel, int currentProgress)
{
    public int Span => targetLevel - completedLevel;
    public bool IsFull => currentProgress == Span;

    public static ChestProgress AfterWinning(int levelIndex, GameConfig config)
    {
        int mileStone = config.GetLevelChestMileStone(levelIndex);
        int completed = config.GetPreviousMileStoneLevel(levelIndex, mileStone);
        return new ChestProgress(config.GetTargetLevel(levelIndex, mileStone), completed, levelIndex + 1 - completed);
    }
}
