using System.Runtime.CompilerServices;

namespace Tidewhisker.Engine;

/// <summary>Gives every <see cref="ISingleton"/> class its static <c>Instance</c>.</summary>
public static class Singletons
{
    static readonly Dictionary<Type, StrongBox<Component?>> slots = [];

    extension<T>(T) where T : Component, ISingleton
    {
        /// <summary>The live component. Asking before it is created is a mistake in the start-up order.</summary>
        public static T Instance => Slot<T>.Live
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet, or no longer.");

        /// <summary>The live component, or null before its creation and after its destruction.</summary>
        public static T? InstanceOrNull => Slot<T>.Live;
    }

    internal static void Register(Component component)
    {
        for (var type = component.GetType(); type.IsAssignableTo(typeof(ISingleton)); type = type.BaseType!)
            SlotOf(type).Value = component;
    }

    internal static void Reset()
    {
        foreach (var slot in slots.Values)
            slot.Value = null;
    }

    static StrongBox<Component?> SlotOf(Type type) =>
        slots.TryGetValue(type, out var slot) ? slot : slots[type] = new StrongBox<Component?>();

    static class Slot<T> where T : Component
    {
        static readonly StrongBox<Component?> box = SlotOf(typeof(T));

        public static T? Live => box.Value is { IsDestroyed: false } component ? (T)component : null;
    }
}
