namespace Tidewhisker.Game;

/// <summary>Plain callbacks for the pointer on any node, beside whatever else handles it there.</summary>
public sealed class EventTriggerListener : PointerHandler
{
    public delegate void VoidDelegate(Node node);

    public VoidDelegate? OnDown { get; set; }
    public VoidDelegate? OnUp { get; set; }
    public VoidDelegate? OnExit { get; set; }

    public static EventTriggerListener Get(Node node) =>
        node.TryGet(out EventTriggerListener? listener) ? listener : node.Attach(new EventTriggerListener());

    protected override void OnPointerDown() => OnDown?.Invoke(Node);

    protected override void OnPointerUp() => OnUp?.Invoke(Node);

    protected override void OnPointerExit() => OnExit?.Invoke(Node);
}
