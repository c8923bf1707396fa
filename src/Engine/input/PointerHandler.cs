namespace Tidewhisker.Engine;

/// <summary>
/// A component that the pointer works, anywhere in its node's rectangle. A press goes to the nearest handlers at or
/// above the node that it hits.
/// </summary>
public abstract class PointerHandler : Component
{
    /// <summary>A press would do something now; the cursor shows it.</summary>
    public virtual bool IsPressable => true;

    /// <summary>Takes over a press on it or below it once that moves, and the click is then off.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown() { }

    protected internal virtual void OnPointerUp() { }

    protected internal virtual void OnPointerClick() { }

    protected internal virtual void OnDrag(Vector2 canvasDelta) { }

    protected internal virtual void OnDragEnd() { }
}
