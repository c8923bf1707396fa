/*
 * Redraws the header's slots from the worn items at each equip change.
 */
namespace Tidewhisker.Game;

/// <summary>The equipped items, small, under the cash plate.</summary>
public sealed class MainHeaderItemHolder(Node[] itemSlots) : Component
{
    protected override void OnCreate() => ItemManager.Instance.OnItemEquipStateChanged += (_, _) => UpdateUI();

    void UpdateUI()
    {
        var equipped = ItemManager.Instance.EquippedItems;
        foreach (var (index, slot) in itemSlots.Index())
        {
            slot.Active = index < equipped.Count;
            // Past the last worn item this yields null, which clears the old icon of a hidden
            // slot.
            slot.Children[0].Get<Image>().Sprite = equipped.ElementAtOrDefault(index)?.Icon;
        }
    }
}
