namespace LanternPairs.Game.Screens.Settings;

/// <summary>Ties a switch to one setting of the player record, which is written at its next save point.</summary>
public abstract class Switcher : Component, ISwitchableObject
{
    public ToggleButton toggleButton = null!;

    protected abstract ref bool Setting { get; }

    public void OnSwitch(bool isEnable)
    {
        Setting = isEnable;
        Apply();
    }

    protected abstract void Apply();

    protected override void Awake() => toggleButton.SetupToggle(this, Setting);
}

public sealed class MusicSwitcher : Switcher
{
    protected override ref bool Setting => ref DataManager.Record.isBgmEnabled;

    protected override void Apply() => AudioManager.Ins.ToggleAudio();
}

public sealed class SoundSwitcher : Switcher
{
    protected override ref bool Setting => ref DataManager.Record.isSfxEnabled;

    protected override void Apply() => AudioManager.Ins.ToggleAudio();
}

public sealed class VibrateSwitcher : Switcher
{
    protected override ref bool Setting => ref DataManager.Record.isVibrationEnabled;

    protected override void Apply() => VibrationManager.Ins.ToggleVibration();
}

public sealed class HighlightCardSwitcher : Switcher
{
    protected override ref bool Setting => ref DataManager.Record.isHighlightCard;

    protected override void Apply()
    {
        if (SceneLoader.Ins.CurrentSceneId is SceneId.Game or SceneId.DailyChallenge)
            CoreManager.Ins.SetHighlightAllCards();
    }
}
