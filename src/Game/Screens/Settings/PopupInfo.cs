namespace LanternPairs.Game.Screens.Settings;

/// <summary>The profile: a name and an avatar, stored only when confirmed. It always hands back to the settings.</summary>
public sealed partial class PopupInfo : PopupBase
{
    private const int ShortestName = 6;
    private const int LongestName = 16;
    private const float WarningSeconds = 1;

    private TextField userName = null!;
    private int avtIndex;
    private Image avtImage = null!;
    private List<Sprite> listAvt = [];
    private RectNode selectedFrame = null!;
    private RectNode warningObj = null!;
    private Routine? warning;

    private static GameData Record => DataManager.Record;

    public override void Open(object? args)
    {
        base.Open(args);
        avtIndex = Record.avatarIndex;
        userName.Text = Record.userName;

        // Closing the popup ends the routine that would have hidden it.
        warningObj.Active = false;
    }

    public void SetAvatar(int avtIndex, Node button)
    {
        this.avtIndex = avtIndex;
        avtImage.Sprite = listAvt[avtIndex];
        button.Add(selectedFrame).LocalPosition = Vector3.Zero;
    }

    public void ConfirmButton()
    {
        if (userName.Text.Length < ShortestName)
        {
            warning?.Stop();
            warning = StartRoutine(ShowWarning());
            return;
        }
        (Record.avatarIndex, Record.userName) = (avtIndex, userName.Text);
        Feedback.Click();
        Close();
        UIManager.Ins.OpenPopup(PopupId.Setting);
    }

    public void ClickClose()
    {
        Feedback.Click();
        UIManager.Ins.OpenPopup(PopupId.Setting);
        Close();
    }

    public IEnumerator<Wait> ShowWarning()
    {
        warningObj.Active = true;
        yield return Wait.Seconds(WarningSeconds);
        warningObj.Active = false;
    }
}

/// <summary>One portrait of the profile's grid.</summary>
public sealed class AvatarButton(int avt_index, PopupInfo popupInfo) : Component
{
    public void OnClickSelect()
    {
        Feedback.Click();
        popupInfo.SetAvatar(avt_index, Node);
    }

    protected override void OnEnable()
    {
        if (avt_index == DataManager.Record.avatarIndex)
            popupInfo.SetAvatar(avt_index, Node);
    }
}
