using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Tidewhisker.Engine;

/// <summary>
/// A place in the world or a rectangle on the canvas, with children and components. Trees are built detached, where
/// nothing runs, and come to life when added to the scene; a template is simply a function that builds one.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public Node(string name = "", params ReadOnlySpan<Node> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }

    /// <summary>Back to front. Copy this before a loop that adds, moves or re-parents children.</summary>
    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(children);

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>The one component that draws this node, if any.</summary>
    public Graphic? Graphic { get; private set; }

    public Mask? Mask { get; private set; }

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This node and all above it are active, and the tree is in the scene.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Fades the whole subtree.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the pointer passes through the whole subtree.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>The rectangle stops the pointer. Nodes with a <see cref="PointerHandler"/> always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// In the world, added to the parent's order; higher is drawn later. The canvas draws in tree order.
    /// </summary>
    public int Order { get; set; }

    /// <summary>The parent's layout group leaves this node where it is and keeps no room for it.</summary>
    public bool IgnoreLayout { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children.Remove(this) == true)
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : Name == "" ? Parent.Path : $"{Parent.Path}/{Name}";

    /// <summary>Counts deactivations, so that a routine can tell that it has been cut short.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes a node the last child, keeping its local placement, and returns it.</summary>
    public Node Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Invalidate();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Makes a component's node the last child, and returns the component.</summary>
    public T Add<T>(T component) where T : Component
    {
        Add(component.Node);
        return component;
    }

    /// <summary>Attaches a component to this node and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        if (component is Graphic graphic)
            Graphic = Graphic is null ? graphic : throw new InvalidOperationException($"{Path} is already drawn.");
        Mask = component as Mask ?? Mask;
        BlocksPointer |= component is PointerHandler;
        component.Node = this;
        components.Add(component);
        if (ActiveInScene)
            Stage.Current.Lifecycle.Refresh(component);
        return component;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Destroys this node and all below it when the frame ends.</summary>
    public void Destroy() => Stage.Current.Lifecycle.ScheduleDestruction(this);

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class
    {
        foreach (var component in components)
        {
            if ((found = component as T) is not null)
                return true;
        }

        found = null;
        return false;
    }

    public T Get<T>() where T : class =>
        TryGet(out T? found) ? found : throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => TryGet(out T? found) ? found : Parent?.FindAbove<T>();

    /// <summary>The components of a type on this node and below it, depth first, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    public Node? Find(string name) => Subtree().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Subtree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Path;

    internal static Node Root(string name) => new(name) { isRoot = true, ActiveInScene = true };

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void UpdateActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        if (!ActiveInScene)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.UpdateActivity(affected);
    }

    bool ShouldBeActive => Active && !IsDestroyed && (isRoot || Parent is { ActiveInScene: true });

    void RefreshActivity()
    {
        if (ActiveInScene != ShouldBeActive)
            Stage.Current.Lifecycle.Refresh(this);
    }
}
