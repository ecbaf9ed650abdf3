/*
 * Gates haptics on the isVibrationEnabled flag of the player's record: ToggleVibration copies it
 * to the platform, and Vibrate reads it again on each call.
 */
namespace LanternPairs.Game.Media;

/// <summary>Plays haptics, if the player wants them.</summary>
public sealed class VibrationManager : Singleton<VibrationManager>
{
    public static VibrationManager Build() =>
        new Node(nameof(VibrationManager)).With(new PersistentObject()).Add(new VibrationManager());

    /// <summary>
    /// Start-up only has to copy the saved setting to the platform.
    /// </summary>
    public void Initialize() => ToggleVibration();

    /// <summary>Applies the player's setting.</summary>
    public void ToggleVibration() => World.Platform.Haptics.IsEnabled = DataManager.Record.isVibrationEnabled;

    public void Vibrate(HapticKind kind = HapticKind.MediumImpact)
    {
        if (DataManager.Record.isVibrationEnabled)
            World.Platform.Haptics.Play(kind);
    }
}
