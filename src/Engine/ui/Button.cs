/*
 * Pointer callbacks, OnDisable and the Interactable setter all go through Change, which keeps the
 * two flags, works out one state from them and raises StateChanged only if it differs. Clicks take
 * their own path, from OnPointerClick to Clicked. Neither path draws anything.
 */
namespace Tidewhisker.Engine;

/// <summary>Something to click. It draws nothing itself: a look listens to <see cref="StateChanged"/>.</summary>
public class Button : PointerHandler
{
    bool isHovered, isPressed;

    public event Action? Clicked;
    public event Action<ButtonState>? StateChanged;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Change(isHovered, isPressed);
        }
    } = true;

    public ButtonState State { get; private set; }

    public override bool IsPressable => Interactable;

    protected internal override void OnPointerEnter() => Change(hovered: true, isPressed);

    protected internal override void OnPointerExit() => Change(hovered: false, isPressed);

    protected internal override void OnPointerDown() => Change(isHovered, pressed: true);

    protected internal override void OnPointerUp() => Change(isHovered, pressed: false);

    protected internal override void OnDisable() => Change(hovered: false, pressed: false);

    protected internal override void OnPointerClick()
    {
        if (!Interactable)
            return;

        Stage.Current.Input.AnnounceClick();
        Clicked?.Invoke();
    }

    void Change(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        // The order is the precedence: pressed beats hovered, and Disabled hides both. The flags
        // are kept underneath, so enabling a button under the pointer brings back Hovered.
        var state = !Interactable ? ButtonState.Disabled
            : pressed ? ButtonState.Pressed
            : hovered ? ButtonState.Hovered
            : ButtonState.Normal;
        if (state == State)
            return;

        // Stored before the event, so a listener reading State sees the new one.
        State = state;
        StateChanged?.Invoke(state);
    }
}
