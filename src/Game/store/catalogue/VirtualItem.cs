/*
 * The base of catalogue entries, whose ItemId keys lookups and balances.
 */
namespace Tidewhisker.Game;

public abstract record VirtualItem(string ItemId, string Name, string Description);
