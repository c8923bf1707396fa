namespace Tidewhisker.Game;

/// <summary>
/// The look of a button that is just a picture: it swells under the pointer and gives way to a press.
/// </summary>
public sealed class PressBounce(Button button, Node body) : Component
{
    protected override void OnCreate() => button.StateChanged += state =>
    {
        Tweens.Kill(this);
        var scale = state switch { ButtonState.Hovered => 1.05f, ButtonState.Pressed => 0.92f, _ => 1 };
        body.ScaleTo(scale, 0.1f).For(this);
    };
}
