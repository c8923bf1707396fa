/*
 * Holds the id and texts that currencies, packs and goods share.
 */
namespace Zor.IAPS;

public abstract record VirtualItem(string ItemId, string Name, string Description);
