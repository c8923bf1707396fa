namespace Tidewhisker.Engine;

/// <summary>A world tree and a canvas tree that come and go together.</summary>
/// <param name="StartupOrder">
/// Component types that are created, started and notified first, in this order. All others follow in tree order.
/// </param>
public sealed record Scene(string Name, Node World, Node Canvas, IReadOnlyList<Type> StartupOrder);
