namespace LanternPairs.Game.Screens.Popups;

public sealed partial class PopupNoInternet : PopupBase
{
    /// <summary>Whether a network can be reached; if not, the player is told.</summary>
    public static bool RequireNetwork()
    {
        if (GameManager.Ins.IsInternetAvailable())
            return true;
        UIManager.Ins.OpenPopup(PopupId.NoInternet);
        return false;
    }

    public void CloseButton()
    {
        Feedback.Click();
        Close();
    }
}
