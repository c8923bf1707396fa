namespace Tidewhisker.Game;

/// <summary>Reports press and release apart.</summary>
public sealed class PressReleaseButton : PointerHandler
{
    public event Action? Pressed;
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    public override bool IsPressable => Interactable;

    protected override void OnPointerDown() => (Interactable ? Pressed : null)?.Invoke();

    protected override void OnPointerUp() => (Interactable ? Released : null)?.Invoke();
}
