/*
 * Decides which of a GranterLocation's two placements counts when locations are compared.
 */
namespace Tidewhisker.Game;

public enum GranterType
{
    Ad,
    IAP,
}
