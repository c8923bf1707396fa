/*
 * Says which way an item changed; ItemManager adds bonuses for Equipped and removes them
 * otherwise.
 */
namespace Tidewhisker.Game;

public enum ItemEquipState
{
    Equipped,
    Unequipped,
}
