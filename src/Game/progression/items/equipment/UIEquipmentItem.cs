/*
 * Keeps one item's card in step with the item. EquipmentPageLayout binds the nodes, OnCreate
 * subscribes to level and amount changes, and each change redraws the whole card. Clicks go to the
 * grid, which decides what they mean. ShowCopies is static so that the item dialog can fill its
 * own meter in the same way.
 */
namespace Tidewhisker.Game;

/// <summary>An item's card on the equipment page.</summary>
public sealed class UIEquipmentItem(Item item, UIItemGrid grid) : Component
{
    static readonly Color notOwnedBackground = Color.White * 0.95f;
    static readonly Color dimmedCount = Color.Lerp(Theme.Groove, Color.White, 0.58f);

    internal Image icon = null!;
    internal ColorFill colorBackground = null!;
    internal UIMeter amountMeter = null!;
    internal Label currentAndMaxAmountLabel = null!;
    internal Label lvlLabel = null!;
    internal Node lvlObjectBg = null!;
    internal Node lvlUpObject = null!;

    public Item Item => item;

    public void OnItemClicked() => grid.OnEquipmentClicked(this);

    /// <summary>
    /// Draws once by itself, because the events report later changes and not the present state.
    /// </summary>
    protected override void OnCreate()
    {
        item.OnItemLevelUp += (_, _, _, _) => UpdateUI();
        item.OnItemAmountChanged += (_, _, _, _) => UpdateUI();
        UpdateUI();
    }

    void UpdateUI()
    {
        colorBackground.Color = item.IsOwned ? item.IconBgColor : notOwnedBackground;
        icon.Color = item.IsOwned ? Color.White : Color.Black.WithAlpha(0.2f);
        (lvlObjectBg.Active, lvlLabel.Text) = (item.IsOwned, $"Lv{item.CurrentLevel}");
        lvlUpObject.Active = item.IsReadyToLevelUp;
        ShowCopies(item, amountMeter, currentAndMaxAmountLabel);
        // An item at its top level stands out as well, though no further copies count for it.
        var standsOut = item.HasEnoughItemAmountToLevelUp || item.IsMaxLevel;
        currentAndMaxAmountLabel.Color = standsOut ? Color.White : dimmedCount;
        // ShowCopies has just written plain text, so the bold tags don't pile up from one redraw
        // to the next.
        if (standsOut)
            currentAndMaxAmountLabel.Text = $"<b>{currentAndMaxAmountLabel.Text}</b>";
    }

    /// <summary>How far the copies in hand go toward the next level.</summary>
    internal static void ShowCopies(Item item, UIMeter meter, Label label)
    {
        // With 3 copies held and 10 required the label reads 3/10 and the meter is set to 3 of 10.
        // At the top level the meter is given the required amount as its current value, so it
        // looks full whatever is held.
        var (held, required) = (item.CurrentItemAmount, item.TotalItemAmountRequiredForNextLevel);
        label.Text = item.IsMaxLevel ? Texts.Get("items.max") : $"{held}/{required}";
        meter.SetColor(item.IsReadyToLevelUp ? Theme.Confirm : Theme.Gold);
        meter.SetMax(required);
        meter.SetCurrent(item.IsMaxLevel ? required : held);
    }
}
