namespace Tidewhisker.Engine;

public sealed partial class Node
{
    Matrix3x2 matrix;
    bool stale = true;

    /// <summary>
    /// The pivot's offset from its anchor. In the world, where nothing has a size, the local position.
    /// </summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>
    /// Set whenever this node's placement, or that of a node above it, changes; whoever watches clears it.
    /// </summary>
    public bool HasChanged { get; set; }

    /// <summary>Local rotation in degrees, anticlockwise.</summary>
    public float Angle { get; set => Change(ref field, value); }

    /// <summary>Corners of the anchor, as fractions of the parent's rectangle. Apart, they stretch this node.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>
    /// The point that is positioned, scaled and turned about, as a fraction of this node's rectangle.
    /// </summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger this node is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    public Vector2 Size { get => SizeDelta + AnchorSpan; set => SizeDelta = value - AnchorSpan; }

    /// <summary>This node's rectangle in its own coordinates, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition { get => AnchorPoint + Position; set => Position = value - AnchorPoint; }

    /// <summary>The pivot in its root's coordinates: world units in the world, canvas units on the canvas.</summary>
    public Vector2 WorldPosition { get => Matrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }

    public float WorldAngle
    {
        get => Angle + (Parent?.WorldAngle ?? 0);
        set => Angle = value - (Parent?.WorldAngle ?? 0);
    }

    /// <summary>The direction of this node's y axis in its root's coordinates.</summary>
    public Vector2 Up => Angles.Direction(WorldAngle + 90);

    /// <summary>The rectangle in its root's coordinates.</summary>
    public Rect WorldRect => Rect.Transformed(Matrix);

    /// <summary>From this node's coordinates to its root's.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (stale)
                Recompute();
            return ref matrix;
        }
    }

    Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * Parent.Size;

    Vector2 AnchorPoint
    {
        get
        {
            if (Parent is null)
                return default;

            var fromPivot = AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot;
            return fromPivot == default ? default : fromPivot * Parent.Size;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>
    /// A root point in this node's coordinates. A node scaled to nothing maps every point to its pivot.
    /// </summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) && Rect.Contains(Vector2.Transform(worldPoint, inverse));

    /// <summary>Moves under another parent of the same root without moving on screen.</summary>
    public void Reparent(Node parent)
    {
        var position = WorldPosition;
        parent.Add(this);
        WorldPosition = position;
    }

    void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;

        current = value;
        Invalidate();
    }

    // All below a stale node are stale too, so a node that moves every frame and is never looked at costs nothing.
    void Invalidate()
    {
        HasChanged = true;
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void Recompute()
    {
        var axis = Angle == 0 ? Vector2.UnitX : Angles.Direction(Angle);
        var origin = LocalPosition;
        matrix = new(axis.X * Scale.X, axis.Y * Scale.X, -axis.Y * Scale.Y, axis.X * Scale.Y, origin.X, origin.Y);
        if (Parent is not null)
            matrix *= Parent.Matrix;
        stale = false;
    }
}
