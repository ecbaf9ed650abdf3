namespace LanternPairs.Game.Screens.Popups;

/// <summary>Gives opening and closing their common look, sound and haptic.</summary>
public abstract class PopupBase : Component
{
    private const float DebounceSeconds = 1;

    /// <summary>Holds for a second after <see cref="ClickButton"/> has started, for buttons that must not act twice.</summary>
    protected bool clicked;

    public virtual void Open(object? args)
    {
        Show();
        Feedback.Play(SoundId.PopupOpen);
        Feedback.Light();
        DropSelection();
    }

    public virtual void Close()
    {
        Node.Active = false;
        UIManager.Ins.OnPopupClosed(this);
        Feedback.Light();
        DropSelection();
    }

    /// <summary>Opens on top of the others, in silence.</summary>
    protected void Show()
    {
        Node.Active = true;
        Node.MoveLast();
        UIManager.Ins.OnPopupOpened(this);
    }

    protected IEnumerator<Wait> ClickButton()
    {
        clicked = true;
        yield return Wait.Seconds(DebounceSeconds);
        clicked = false;
    }

    private static void DropSelection()
    {
        if (SceneLoader.Ins.CurrentSceneId != SceneId.Game)
            return;
        InputManager.Ins.UnSelectCard();
        InputManager.Ins.UnDrag();
    }
}

/// <summary>The ranking has no content and no id; nothing opens it.</summary>
public sealed class PopupRanking : PopupBase;
