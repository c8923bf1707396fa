namespace Tidewhisker.Engine;

/// <summary>
/// Moves a content node inside its masked parent, by dragging with inertia or by the wheel, along whichever axes
/// the content is too large for. The content is pinned by its top edge, or its top left corner.
/// </summary>
public sealed class ScrollView(Node content) : PointerHandler
{
    const float WheelStep = 150;
    const float Friction = 4.5f;
    const float SpringRate = 14;

    Vector2 velocity, draggedThisFrame;
    bool isDragged;

    public Node Content { get; } = content;

    public bool IsVerticalOnly { get; init; }

    /// <summary>How far the content can move: to the left, and up.</summary>
    public Vector2 Range =>
        Vector2.Max(default, Content.Size - Content.Parent!.Size) * (IsVerticalOnly ? Vector2.UnitY : Vector2.One);

    /// <summary>How far it has moved.</summary>
    public Vector2 Offset
    {
        get => new(-Content.X, Content.Y);
        set => Content.Position = new Vector2(-value.X, value.Y);
    }

    public override bool IsPressable => false;

    protected internal override bool TakesDrags => true;

    /// <summary>Brings a node of the content as near to the middle of the view as the range allows.</summary>
    public void CenterOn(Node item)
    {
        Content.FindAbove<LayoutGroup>()?.Arrange();
        var view = Content.Parent!;
        var away = view.ToLocal(item.WorldRect.Center) - view.Rect.Center;
        Offset = Vector2.Clamp(Offset + new Vector2(away.X, -away.Y), default, Range);
        velocity = default;
    }

    internal void ScrollByWheel(float notchesUp) =>
        velocity -= (Range.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notchesUp * WheelStep * Friction;

    protected internal override void OnPointerDown() => velocity = default;

    protected internal override void OnDrag(Vector2 canvasDelta)
    {
        isDragged = true;
        draggedThisFrame = new Vector2(Range.X > 0 ? -canvasDelta.X : 0, Range.Y > 0 ? canvasDelta.Y : 0);
        Offset += draggedThisFrame * (Overshoot == default ? 1 : 0.35f);
    }

    protected internal override void OnDragEnd() => isDragged = false;

    protected internal override void OnDisable() => (isDragged, velocity) = (false, default);

    protected internal override void OnAfterLayout()
    {
        const float dt = Time.UnscaledDelta;
        if (isDragged)
        {
            velocity = Vector2.Lerp(velocity, draggedThisFrame / dt, 0.4f);
            draggedThisFrame = default;
            return;
        }

        var overshoot = Overshoot;
        velocity *= velocity.LengthSquared() < 25 ? 0 : overshoot == default ? 1 - Friction * dt : 0.6f;
        Offset += velocity * dt - overshoot * (overshoot.LengthSquared() < 0.25f ? 1 : SpringRate * dt);
    }

    Vector2 Overshoot => Offset - Vector2.Clamp(Offset, default, Range);
}
