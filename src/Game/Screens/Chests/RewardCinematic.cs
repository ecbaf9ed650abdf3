using LanternPairs.Game.Screens.Hud;

namespace LanternPairs.Game.Screens.Chests;

/// <summary>The level chest. It covers the win popup, and pays off what the record says the player is owed.</summary>
public sealed partial class RewardCinematic : ChestCinematic
{
    public CanvasGroup Get_multi_obj = null!;
    public Label getMulti_text = null!;
    public int multiAmount = 2;

    /// <summary>Stand-ins for the booster buttons, which lie too deep in the dark to be seen as the flights' goals.</summary>
    private CanvasGroup landingPads = null!;
    private ParticleEmitter shuffleLanding = null!;
    private ParticleEmitter hintLanding = null!;

    protected override CanvasGroup MultiButton => Get_multi_obj;

    private static GameData Record => DataManager.Record;

    public void OnClickMultiple()
    {
        ClaimByAd("Ingame", "Ingame_gift", multiAmount);

        // The popups lie beneath the chest, where the reason why no advertisement came could not be read.
        if (UIManager.Ins.FindOpen(PopupId.NoInternet) is { } notice)
            Node.Add(notice.Node);
    }

    protected override void OnDimming()
    {
        getMulti_text.Text = $"Get x{multiAmount}";
        landingPads.Alpha = 0;
    }

    protected override void OnClaimed()
    {
        Get_multi_obj.Node.Active = false;
        landingPads.TweenAlpha(1, fadeDuration);

        // A watched advertisement counts even if the flights never land.
        foreach (var reward in offered)
        {
            if (Record.pendingChestRewards.Remove(reward))
                Record.pendingChestRewards.Add(Multiplied(reward));
        }
    }

    protected override void OnCredited(Reward reward)
    {
        Record.pendingChestRewards.Remove(reward);
        FormGame.Ins.shuffle_button.SetupAmount(Record.shuffle_amount);
        FormGame.Ins.hint_button.SetupAmount(Record.hint_amount);
        (reward.rewardType == RewardType.Hint ? hintLanding : shuffleLanding).Play();
    }
}
