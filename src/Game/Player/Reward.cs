namespace LanternPairs.Game.Player;

public enum RewardType
{
    Shuffle,
    Hint,
}

/// <summary>One grant of boosters in a chest.</summary>
public record struct Reward(RewardType rewardType, int rewardAmount);

public sealed class DailyTaskRewards
{
    public List<Reward> rewards = [];
}

public sealed class LevelChestReward
{
    public List<Reward> rewards = [];
}

/// <summary>The rewards for a number of daily-challenge wins.</summary>
public readonly record struct DCRewardSetConfig(int winAmount, Reward[] rewards)
{
    public int Length => rewards.Length;

    public Reward this[int index] => rewards[index];
}
