namespace Tidewhisker.Engine;

/// <summary>Takes input from outside at any time, and hands it to the canvas once a frame.</summary>
public sealed class InputRouter(Node canvas)
{
    const float DragThreshold = 18;

    readonly Queue<(Vector2 Position, bool? IsHeld)> pointerEvents = [];
    readonly Queue<Action> keyEvents = [];
    readonly Queue<Vector2> taps = [];
    Node? hovered, pressed;
    PointerHandler? dragged;
    Vector2 pressedAt;
    float wheel;

    /// <summary>Any button at all, before it acts.</summary>
    public event Action? ButtonClicked;

    public Vector2 Position { get; private set; } = new(0, -1e5f);
    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>The text field being typed in, if any.</summary>
    public TextField? Focused { get; internal set; }

    public bool IsOverPressable => IsPressable(hovered);

    internal List<Key> StruckKeys { get; } = [];

    public void MovePointer(Vector2 canvasPoint) => pointerEvents.Enqueue((canvasPoint, null));

    public void Press(Vector2 canvasPoint) => pointerEvents.Enqueue((canvasPoint, true));

    public void Release(Vector2 canvasPoint) => pointerEvents.Enqueue((canvasPoint, false));

    /// <summary>
    /// A press and its release, reported whole, as a second finger may be. Several land in the same frame, each on
    /// whatever lies under its point once those before it have acted.
    /// </summary>
    public void Tap(Vector2 canvasPoint) => taps.Enqueue(canvasPoint);

    public void Scroll(float notchesUp) => wheel += notchesUp;

    public void StrikeKey(Key key) => keyEvents.Enqueue(() =>
    {
        if (Focused is null)
            StruckKeys.Add(key);
        Focused?.Strike(key);
    });

    /// <summary>Typed, pasted or committed text.</summary>
    public void TypeText(string text) => keyEvents.Enqueue(() => Focused?.Insert(text));

    /// <summary>What the input method is still composing.</summary>
    public void Compose(string text) => keyEvents.Enqueue(() => Focused?.Compose(text));

    internal void AnnounceClick() => ButtonClicked?.Invoke();

    /// <summary>The node whose handlers a press at a point would reach, if any.</summary>
    public Node? HandlerAt(Vector2 canvasPoint) => HandlerNodeOf(HitTest(canvas, canvasPoint));

    internal static bool IsPressable(Node? node)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component is PointerHandler { IsRunning: true, IsPressable: true })
                return true;
        }

        return false;
    }

    /// <summary>Lets go of a press without a click, since its release may never arrive.</summary>
    internal void Cancel()
    {
        pointerEvents.Clear();
        taps.Clear();
        EndPress(clickedOn: null);
        Release(Position);
    }

    internal void Dispatch()
    {
        StruckKeys.Clear();
        while (keyEvents.TryDequeue(out var keyEvent))
            Log.Guard(keyEvent);

        var (before, wasHeld) = (Position, IsHeld);

        // One change of the button a frame at most, so that the quickest click is still seen as a press and a release.
        while (IsHeld == wasHeld && pointerEvents.TryDequeue(out var next))
            (Position, IsHeld) = (next.Position, next.IsHeld ?? IsHeld);
        (WentDown, WentUp) = (IsHeld && !wasHeld, wasHeld && !IsHeld);

        // Things also move under a resting pointer, but a few looks a second are enough for that.
        if (Position != before || IsHeld != wasHeld || wheel != 0 || Time.Frame % 12 == 0)
            RoutePointer(Position - before);
        while (taps.TryDequeue(out var tap))
            TapAt(tap);
    }

    void TapAt(Vector2 point)
    {
        var target = HandlerAt(point);
        Send(target, static handler => handler.OnPointerDown());
        Send(target, static handler => handler.OnPointerUp());
        Send(target, static handler => handler.OnPointerClick());
    }

    void RoutePointer(Vector2 moved)
    {
        var hit = HitTest(canvas, Position);
        var target = HandlerNodeOf(hit);
        if (target != hovered)
        {
            Send(hovered, static handler => handler.OnPointerExit());
            Send(hovered = target, static handler => handler.OnPointerEnter());
        }

        if (WentDown)
        {
            (pressed, pressedAt) = (target, Position);
            if (Focused is not null && Focused.Node != target)
                Log.Guard(Focused.EndEditing);
            Send(pressed, static handler => handler.OnPointerDown());
        }
        else if (moved != default)
        {
            Drag(moved);
        }

        if (WentUp)
            EndPress(target);
        if (wheel != 0)
            hit?.FindAbove<ScrollView>()?.ScrollByWheel(wheel);
        wheel = 0;
    }

    void Drag(Vector2 moved)
    {
        if (dragged is null && Vector2.Distance(Position, pressedAt) > DragThreshold)
        {
            for (var node = pressed; node is not null && dragged is null; node = node.Parent)
                dragged = node.TryGet(out PointerHandler? handler) && handler.TakesDrags ? handler : null;
            if (dragged is not null)
            {
                Send(pressed, static handler => handler.OnPointerUp());
                pressed = null;
            }
        }

        if (dragged is { IsRunning: true })
            Log.Guard((dragged, moved), static call => call.dragged.OnDrag(call.moved));
    }

    void EndPress(Node? clickedOn)
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        (pressed, dragged) = (null, null);
        Send(wasPressed, static handler => handler.OnPointerUp());
        if (wasPressed == clickedOn)
            Send(wasPressed, static handler => handler.OnPointerClick());
        if (wasDragged is not null)
            Log.Guard(wasDragged.OnDragEnd);
    }

    static void Send(Node? node, Action<PointerHandler> message)
    {
        foreach (var component in node is null ? [] : node.Components)
        {
            if (component is PointerHandler { IsRunning: true } handler)
                Log.Guard(handler, message);
        }
    }

    static Node? HandlerNodeOf(Node? hit) => hit?.FindAbove<PointerHandler>()?.Node;

    /// <summary>The foremost node of a subtree that stops the pointer at a point.</summary>
    public static Node? HitTest(Node node, Vector2 point)
    {
        if (!node.Active || !node.Touchable || (node.Mask is not null && !node.Contains(point)))
            return null;

        var children = node.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point) is { } hit)
                return hit;
        }

        return node.BlocksPointer && node.Contains(point) ? node : null;
    }
}
