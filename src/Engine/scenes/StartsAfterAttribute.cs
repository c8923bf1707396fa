namespace Tidewhisker.Engine;

/// <summary>
/// Marks one of a scene's managers, which are created and started before its other parts, and names the components
/// that it reads as it is created or started, which come up before it. With no names, it needs none.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class StartsAfterAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}

/// <summary>
/// Marks one of a scene's managers, and names the components whose start announces what it listens for, which come up
/// after it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class StartsBeforeAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
