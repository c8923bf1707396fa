namespace Tidewhisker.Engine;

/// <summary>
/// A world tree and a canvas tree that come and go together. Their managers come up first, in the order that their
/// <see cref="StartsAfterAttribute"/> and <see cref="StartsBeforeAttribute"/> give; all others follow in tree order.
/// </summary>
public sealed record Scene(string Name, Node World, Node Canvas);
