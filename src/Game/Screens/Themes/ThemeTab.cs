namespace LanternPairs.Game.Screens.Themes;

/// <summary>One kind of choice. The three tabs differ in where they keep it and in what a change does.</summary>
/// <param name="offerName">What analytics calls the offer to unlock an item.</param>
/// <param name="adName">What analytics calls the button that starts the advertisement.</param>
public abstract class ThemeTab(string offerName, string adName) : Component
{
    private const string OfferPlacement = "Ingame";
    private const string AdPlacement = "theme";

    public readonly List<ThemeItem> listItem = [];
    public PopupTheme popupTheme = null!;

    public abstract ref int ChosenId { get; }
    public abstract List<int> UnlockedIds { get; }

    protected static GameData Record => DataManager.Record;

    public void Add(ThemeItem item)
    {
        item.parentTab = this;
        listItem.Add(item);
    }

    public void ClickSelectSet(int id)
    {
        if (id == ChosenId)
            return;
        ChosenId = id;
        Feedback.Click();
        listItem.ForEach(item => item.SetSelected());
        OnChanged(SceneLoader.Ins.CurrentSceneId);
    }

    public void ShowUnlockAd(Action onReward) => MaxManager.Ins.ShowRewardedAd(AdPlacement, adName, onReward);

    /// <summary>Applies the new choice to the scene on show, and tells the popup.</summary>
    protected abstract void OnChanged(SceneId scene);

    protected override void OnEnable()
    {
        if (UnlockedIds.Count < listItem.Count)
            FirebaseManager.Ins.ads_reward_offer(OfferPlacement, offerName);
    }
}
