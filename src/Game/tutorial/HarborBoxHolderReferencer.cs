namespace Tidewhisker.Game;

/// <summary>Marks the shop's shelf of chests, which a new player does not see yet.</summary>
public sealed class HarborBoxHolderReferencer : Component;
