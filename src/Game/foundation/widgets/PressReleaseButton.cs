namespace Tidewhisker.Game;

/// <summary>Reports press and release apart, wherever the pointer has gone in between.</summary>
public sealed class PressReleaseButton(Action? onPressed = null, Action? onRelease = null) : PointerHandler
{
    public bool Interactable { get; set; } = true;

    public override bool IsPressable => Interactable;

    protected override void OnPointerDown() => (Interactable ? onPressed : null)?.Invoke();

    protected override void OnPointerUp() => (Interactable ? onRelease : null)?.Invoke();
}
