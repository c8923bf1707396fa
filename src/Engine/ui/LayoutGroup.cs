namespace Tidewhisker.Engine;

/// <summary>Places its node's active children at the end of every frame, by their own sizes.</summary>
public abstract class LayoutGroup : Component
{
    public float Gap { get; set; }
    public float Padding { get; set; }

    /// <summary>Where the block sits in the node, and each child in its line: one of <see cref="Anchor"/>'s.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The node takes the size of its children.</summary>
    public bool FitsContent { get; set; }

    protected List<Node> Items { get; } = [];

    /// <summary>Lays out now, for a caller that needs the positions before the frame ends.</summary>
    public void Arrange()
    {
        Items.Clear();
        foreach (var child in Node.Children)
        {
            if (!child.Active || child.IgnoreLayout)
                continue;

            Items.Add(child);
            if (child.TryGet(out LayoutGroup? inner) && inner.FitsContent)
                inner.Arrange();
        }

        var (block, padding) = (Measure(), new Vector2(Padding));
        if (FitsContent)
            Node.Size = block + 2 * padding;
        var room = Node.Size - 2 * padding;
        PlaceItems(new Rect(Node.Rect.Min + padding + (room - block) * Alignment, block));
    }

    internal override void OnLayout() => Arrange();

    protected abstract Vector2 Measure();

    protected abstract void PlaceItems(Rect block);

    protected void Place(Node item, Rect cell) =>
        item.LocalPosition = cell.Min + (cell.Size - item.Size) * Alignment + item.Pivot * item.Size;
}
