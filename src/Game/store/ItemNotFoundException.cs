namespace Tidewhisker.Game;

/// <summary>The store's catalogue has no item of this id.</summary>
public sealed class ItemNotFoundException(string itemId) : Exception($"No item has the id \"{itemId}\".");
