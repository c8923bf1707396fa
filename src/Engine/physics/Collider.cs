namespace Tidewhisker.Engine;

/// <summary>
/// A circle that reports overlaps to the components on its node. Sensors, of which there are few, touch every
/// collider that is not a sensor; no other pairs are tested.
/// </summary>
public sealed class Collider : Component
{
    /// <summary>In the node's own units, so it grows with the node's scale.</summary>
    public float Radius { get; set; } = 0.5f;

    public Vector2 Offset { get; set; }
    public bool IsSensor { get; init; }
    public int Layer { get; init; }

    public Vector2 Center => Node.ToWorld(Offset);

    public float WorldRadius => Radius * new Vector2(Node.Matrix.M11, Node.Matrix.M12).Length();

    internal bool IsListed { get; set; }

    /// <summary>Where a sensor was at the last step. It touches all that lies on the way from there.</summary>
    internal Vector2? SweptFrom { get; set; }

    /// <summary>Tells one outing of a pooled body from the next.</summary>
    internal int Outing { get; private set; }

    /// <summary>Forgets the way here, after a jump that should touch nothing.</summary>
    public void Teleported() => SweptFrom = null;

    public bool Contains(Vector2 worldPoint) => Vector2.Distance(worldPoint, Center) <= WorldRadius;

    protected internal override void OnEnable()
    {
        Outing++;
        Teleported();
        Stage.Current.Physics.Add(this);
    }
}
