/*
 * Turns the pointer calls of a hit area into a state to show and a click. Hovering, presses,
 * disabling and Interactable all go through Show, which stores both flags, derives the state and
 * raises StateChanged only when it differs.
 */
namespace LanternPairs.Engine.Ui;

public enum ButtonState
{
    Idle,
    Hovered,
    Pressed,
}

/// <summary>A clickable rectangle. How it looks is up to whoever listens to <see cref="StateChanged"/>.</summary>
public sealed class Button(Action? clicked = null) : HitArea
{
    private bool isHovered;
    private bool isPressed;
    private ButtonState state;

    public event Action<ButtonState>? StateChanged;

    public Action? Clicked { get; set; } = clicked;

    /// <summary>A button that is not interactable still takes hits.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            // The flags are kept up even while not interactable, so switching back on under the
            // pointer shows Hovered at once.
            Show(isHovered, isPressed);
        }
    } = true;

    protected internal override void OnHover(bool isOver) => Show(isOver, isPressed);

    protected internal override void OnPointerDown(Vector2 point) => Show(isHovered, true);

    protected internal override void OnPointerUp() => Show(isHovered, false);

    protected internal override void OnClick()
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => Show(false, false);

    private void Show(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        // Hover outranks the press: sliding off while held shows Idle, and coming back shows
        // Pressed.
        var now = !Interactable || !hovered ? ButtonState.Idle : pressed ? ButtonState.Pressed : ButtonState.Hovered;
        if (now != state)
            StateChanged?.Invoke(state = now);
    }
}
