namespace LanternPairs.Game.Media;

/// <summary>What buttons and cards answer with.</summary>
public static class Feedback
{
    /// <returns>The sound's length in seconds, or -1 if it has no clip.</returns>
    public static float Play(SoundId sound) => AudioManager.Ins.PlaySound(sound);

    public static void Click() => Play(SoundId.Click);

    public static void Light() => VibrationManager.Ins.Vibrate(HapticKind.LightImpact);

    public static void ClickAndLight()
    {
        Click();
        Light();
    }
}
