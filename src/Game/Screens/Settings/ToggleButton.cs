/*
 * Holds an on/off state and animates its picture to match. SetupToggle takes the owner and a
 * state, Switch flips the state on a press, and both run Slide; only Switch calls the owner back,
 * once the slide has ended.
 */
namespace LanternPairs.Game.Screens.Settings;

public interface ISwitchableObject
{
    void OnSwitch(bool isEnable);
}

/// <summary>An on/off switch. Its owner hears of a change when the knob has arrived.</summary>
public sealed partial class ToggleButton : Component
{
    private const float KnobTravel = 54;
    private const float SlideSeconds = 0.2f;

    private RectNode knob = null!;
    private Label onText = null!;
    private Label offText = null!;
    private Image offImage = null!;
    private ISwitchableObject? switchableObject;
    private bool isEnable;

    /// <summary>Shows a state without telling the owner.</summary>
    public void SetupToggle(ISwitchableObject owner, bool enable)
    {
        (switchableObject, isEnable) = (owner, enable);
        Slide();
    }

    public void Switch()
    {
        Feedback.Click();
        isEnable = !isEnable;
        // The callback reads isEnable when it runs, not at the press, so after a second press
        // during the slide it passes the newer value.
        Slide().Then(() => switchableObject?.OnSwitch(isEnable));
    }

    private Tween Slide()
    {
        float on = isEnable ? 1 : 0;
        onText.TweenAlpha(on, SlideSeconds);
        offText.TweenAlpha(1 - on, SlideSeconds);
        offImage.TweenAlpha(1 - on, SlideSeconds);
        // The knob's tween stands for all four, as they share one duration.
        return knob.TweenAnchorX(isEnable ? KnobTravel : -KnobTravel, SlideSeconds);
    }
}
