namespace Tidewhisker.Game;

/// <summary>
/// A row of a <see cref="UIListNormal"/>. It listens for changes only while its list is shown, and can also live in
/// a pool.
/// </summary>
public abstract class UIListItem : Component, IPooledObject<UIListItem>
{
    public abstract void OnAddedToPool(ObjectPool<UIListItem> pool);

    public abstract void OnRetrieved(ObjectPool<UIListItem> pool);

    public abstract void OnReturned(ObjectPool<UIListItem> pool);

    public abstract void OnUpdateUI(IListItemContent content);

    protected abstract void OnShouldRegisterListeners();

    protected abstract void OnShouldUnregisterListeners();

    protected override void OnEnable() => OnShouldRegisterListeners();

    protected override void OnDisable() => OnShouldUnregisterListeners();

    protected override void OnDestroy() => OnShouldUnregisterListeners();

    /// <summary>Works out where the row lies in the world, at this many world units to a canvas unit.</summary>
    public abstract void SetSizes(float pixelRelation);
}

/// <summary>
/// A row for one kind of content. Its first child carries everything it shows, and is hidden while the row is
/// scrolled out of its view; the row itself stays enabled, so its listeners stay put while it scrolls.
/// </summary>
public abstract class UIListItem<T> : UIListItem where T : IListItemContent
{
    const string NoViewPort =
        "viewPort was null. Setting it now to prevent errors, but should be fixed for real " +
        "(eg. find out why it's happening)";

    static readonly Vector2 newPivot = Anchor.TopLeft;

    ObjectPool<UIListItem>? pool;
    float itemHeight;
    Node? viewPort;
    Node? holderObject;
    Vector2 rectPositionRelativeToViewPort;

    /// <summary>The pool that made this row, if one did.</summary>
    public ObjectPool<UIListItem>? Pool => pool;

    /// <summary>Twice the row's height, in world units, as of the last <see cref="SetSizes"/>.</summary>
    public float HeightInWorldCoordinates { get; private set; }

    /// <summary>The top of the view plus <see cref="HeightInWorldCoordinates"/>, in the world.</summary>
    public float TopPositionPlusHeight { get; private set; }

    /// <summary>
    /// The bottom of the view less the row's height, in the world, from <see cref="SetSizes"/>; each frame's check
    /// writes the view's height below its top here instead, in canvas units.
    /// </summary>
    public float BottomPosition { get; private set; }

    public sealed override void OnUpdateUI(IListItemContent content) => OnUpdateUI((T)content);

    public abstract void OnUpdateUI(T content);

    public override void OnAddedToPool(ObjectPool<UIListItem> pool) => this.pool = pool;

    public override void OnRetrieved(ObjectPool<UIListItem> pool) { }

    public override void OnReturned(ObjectPool<UIListItem> pool) { }

    public override void SetSizes(float pixelRelation)
    {
        if (viewPort is null)
        {
            viewPort = Node.Parent?.Parent;
            Log.Warning($"{NoViewPort} ({Node.Path})");
        }

        if (viewPort is null)
            return;

        var corners = viewPort.WorldRect;
        var (top, bottom) = (Camera.Main.CanvasToWorld(corners.Max).Y, Camera.Main.CanvasToWorld(corners.Min).Y);
        HeightInWorldCoordinates = 2 * itemHeight * pixelRelation;
        TopPositionPlusHeight = top + HeightInWorldCoordinates;
        BottomPosition = bottom - itemHeight * pixelRelation;
    }

    protected override void OnCreate()
    {
        viewPort = Node.Parent?.Parent;
        itemHeight = Node.Size.Y;
        holderObject = Node.Children.IsEmpty ? null : Node.Children[0];
        Node.Pivot = newPivot;
    }

    // Cheap enough for every row of every open list: a pivot, two sizes and one change of coordinates.
    protected override void OnFrame()
    {
        Node.Pivot = newPivot;
        itemHeight = Node.Size.Y;
        if (viewPort is null || holderObject is null)
            return;

        rectPositionRelativeToViewPort = viewPort.ToLocal(Node.WorldPosition);
        var viewHeight = viewPort.Size.Y;
        BottomPosition = -viewHeight;
        // Measured down from the top edge of the view, so the row overlaps the view while -H < y < its height.
        var y = rectPositionRelativeToViewPort.Y - viewPort.Rect.Max.Y;
        if (y > itemHeight || y < -viewHeight)
        {
            if (holderObject.Active)
                holderObject.Active = false;
        }
        else if (y > -viewHeight && y < itemHeight && !holderObject.Active)
            holderObject.Active = true;
    }
}
