namespace LanternPairs.Game.Cheats;

/// <summary>A tester's floating button and the panel of commands that it opens. It lasts for the whole run.</summary>
public sealed partial class CheatConsole : Component
{
    private bool isHideButton;
    private CheatButton cheatButton = null!;
    private RectNode cheatPanel = null!;

    /// <summary>Whether the button fades out when it is not in use.</summary>
    public bool IsHideButton => isHideButton;

    public void OpenCheatPanel() => cheatPanel.Active = true;

    public void CloseCheatPanel()
    {
        cheatPanel.Active = false;
        if (isHideButton)
            cheatButton.ShowButtonTemporarily();
    }

    protected override void Awake() => World.Scenes.Keep(Node);
}

/// <summary>Has no commands of its own; those for the boosters are on the <see cref="CheatPanel"/>.</summary>
public sealed class CheatBoosterConsole : Component;
