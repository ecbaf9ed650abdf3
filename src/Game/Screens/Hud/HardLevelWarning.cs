/*
 * Fades in flame, ribbon and dimmed background together for half a second, holds them for another
 * half, then hides the node.
 */
namespace LanternPairs.Game.Screens.Hud;

/// <summary>The second of fire before a hard level.</summary>
public sealed partial class HardLevelWarning : Component
{
    private const float Dim = 0.6f;
    private const float HalfSeconds = 0.5f;

    private Image background = null!;
    private Image icon = null!;
    private CanvasGroup text_canvasGroup = null!;

    public void ShowWarning()
    {
        Log.Info("Show warning");
        Node.Active = true;
        this.TweenValue(0, 1, HalfSeconds, shown => icon.FillAmount = text_canvasGroup.Alpha = shown);
        background.Sequence().Append(background.TweenAlpha(Dim, HalfSeconds)).Pause(HalfSeconds).Then(() =>
        {
            // Cleared for the next showing; the flame and ribbon need no reset, as their tween
            // starts from 0.
            background.Alpha = 0;
            Node.Active = false;
        });
    }
}
