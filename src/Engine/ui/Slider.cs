namespace Tidewhisker.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along its node. A look listens for changes.</summary>
public sealed class Slider : PointerHandler
{
    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, 1);
            if (field != before)
                ValueChanged?.Invoke(field);
        }
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnPointerDown() =>
        Value = (Node.ToLocal(Pointer.Position).X - Node.Rect.Min.X) / Node.Size.X;

    protected internal override void OnDrag(Vector2 canvasDelta) => OnPointerDown();
}
