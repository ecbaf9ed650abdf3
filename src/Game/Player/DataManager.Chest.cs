namespace LanternPairs.Game.Player;

// A level chest is owed from the win that earns it. Its cinematic strikes each reward off as it pays it, and whatever is
// left when the scene or the run ends is paid without ceremony. Stock and debt share a record, so no save can part them.
public sealed partial class DataManager
{
    public const string LevelChestPlacement = "popup_win";

    public void EarnLevelChest() =>
        Data.pendingChestRewards.AddRange(Config.levelChestReward.rewards.Where(reward => reward.rewardAmount > 0));

    public void Credit(Reward reward, string? placement)
    {
        if (reward.rewardType == RewardType.Hint)
            ChangeHintAmount(reward.rewardAmount, placement);
        else
            ChangeShuffleAmount(reward.rewardAmount, placement);
    }

    protected override void OnEnable() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => World.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(string name) => PayPendingChest();

    private void PayPendingChest()
    {
        if (gameData is not { pendingChestRewards: var owed })
            return;
        owed.ForEach(reward => Credit(reward, LevelChestPlacement));
        owed.Clear();
    }
}
