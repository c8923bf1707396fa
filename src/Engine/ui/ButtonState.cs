/*
 * Normal is zero, so a new Button's State starts there.
 */
namespace Tidewhisker.Engine;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
