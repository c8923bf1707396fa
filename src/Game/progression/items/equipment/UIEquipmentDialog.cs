/*
 * Shows one item at a time and redraws itself from that item's state. Show stores the item and the
 * caller's callback, opens the dialog and fills the nodes that EquipmentDialogLayout bound to the
 * fields. Upgrade asks the item to level up and redraws when the answer comes. The equip button
 * instead passes the wanted state to the callback and closes, leaving the change itself to the
 * caller.
 */
namespace Tidewhisker.Game;

/// <summary>One item close up, with the buttons that upgrade it and put it on or take it off.</summary>
public sealed class UIEquipmentDialog : UpgradeDialogTween
{
    static readonly Color unequipColor = Theme.Ink.Lighter(0.2f);

    internal Image equipmentIconHolder = null!;
    internal Image icon = null!;
    internal ColorFill iconBackground = null!;
    internal Image rarityBanner = null!;
    internal Image rarityTag = null!;
    internal Image lvlCircle = null!;
    internal UIMeter lvlBar = null!;
    internal Node lvlUpObject = null!;
    internal Node lvlupSplash = null!;
    internal Label titleLabel = null!;
    internal Label rarityLabel = null!;
    internal Label lvlLabel = null!;
    internal Label currentAndMaxAmountLabel = null!;
    internal Label descriptionLabel = null!;
    internal Label upgradeButtonCostLabel = null!;
    internal Label upgradeButtonNeedMoreLabel = null!;
    internal Label equipButtonLabel = null!;
    internal Button upgradeButton = null!;
    internal Button equipButton = null!;
    internal BonusLines valueAndAttribute = null!;

    /// <summary>
    /// Null while nothing is shown; Upgrade, UpdateUI and the equip button's callback then do
    /// nothing.
    /// </summary>
    Item? shownItem;
    Action<ItemEquipState>? onCloseCallback;

    /// <param name="onClose">Told which state the player asks for, if the equip button closes the dialog.</param>
    public void Show(Item item, Action<ItemEquipState> onClose)
    {
        (shownItem, onCloseCallback, lvlupSplash.Active) = (item, onClose, false);
        Open();
        TutorialSliceUpgradeItem.InstanceOrNull?.FirstTimeUpgrade(item);
        // Has to come after shownItem is set, since UpdateUI returns at once without an item.
        UpdateUI();
    }

    /// <summary>
    /// The redraw happens whether or not the level-up succeeds, so the buttons match the item's
    /// state either way. The effect, the tutorial step and the save follow a success alone.
    /// </summary>
    public void Upgrade() => shownItem?.TryLevelUp((item, succeeded) =>
    {
        UpdateUI();
        if (!succeeded)
            return;
        PlayLevelUpEffect(item);
        TutorialSliceUpgradeItem.InstanceOrNull?.LeveledUp();
        EncryptedPlayerPrefs.Save();
    });

    /// <summary>
    /// The callback must run before Close, which clears it. It is told the opposite of the current
    /// state: an equipped item asks for Unequipped.
    /// </summary>
    public void EquipOrUnequip()
    {
        if (shownItem is { } item)
            onCloseCallback?.Invoke(item.IsEquipped ? ItemEquipState.Unequipped : ItemEquipState.Equipped);
        Close(false);
    }

    /// <summary>
    /// Forgetting the item keeps later availability events from redrawing a closed dialog, and
    /// forgetting the callback keeps an old request from being repeated.
    /// </summary>
    public override void Close(bool destroyOnFinish)
    {
        base.Close(destroyOnFinish);
        (shownItem, onCloseCallback) = (null, null);
    }

    /// <summary>
    /// The event covers other items too, so those that aren't on show are ignored.
    /// </summary>
    protected override void OnCreate() => ItemManager.Instance.OnItemUpgradeAvailabilityChanged += (item, _) =>
    {
        if (item == shownItem)
            UpdateUI();
    };

    void UpdateUI()
    {
        if (shownItem is not { } item)
            return;
        (icon.Sprite, icon.Color) = (item.Icon, item.IsOwned ? Color.White : Color.Black.WithAlpha(0.4f));
        (titleLabel.Text, descriptionLabel.Text) = (item.Title, item.Description);
        lvlLabel.Text = SkillTexts.Level(item.CurrentLevel);
        // Shared with the cards, so the meter and count here agree with those on the equipment
        // page.
        UIEquipmentItem.ShowCopies(item, lvlBar, currentAndMaxAmountLabel);
        valueAndAttribute.Show(item.SkillBehaviours.Select(each => SkillTexts.GainAndTotal(each, item.CurrentLevel)));
        UpdateButtons(item);
        UpdateColors(item);
    }

    void UpdateButtons(Item item)
    {
        // With 10 copies required and 7 held, the label says that 3 are missing. At the top level
        // the number goes unused, as the label shows the maximum text instead.
        var missing = item.TotalItemAmountRequiredForNextLevel - item.CurrentItemAmount;
        lvlUpObject.Active = upgradeButtonCostLabel.Node.Active = item.IsReadyToLevelUp;
        upgradeButtonCostLabel.Text = Texts.Format("items.upgradeCost", ("gems", item.TotalGemsRequiredForNextLevel));
        upgradeButtonNeedMoreLabel.Node.Active = !item.IsReadyToLevelUp;
        upgradeButtonNeedMoreLabel.Text = item.IsMaxLevel
            ? Texts.Get("items.max")
            : Texts.Format("items.shardsMissing", ("missing", missing));
        // Readiness and gems are checked apart: an item that is ready but lacks the gems still
        // shows its cost, on a button that can't be pressed.
        upgradeButton.Interactable = item.IsReadyToLevelUp && item.HasEnoughGemsToLevelUp;
        (equipButton.Interactable, equipButtonLabel.Text) = (item.IsUnlocked,
            item.IsEquipped ? Texts.Get("items.unequip") : Texts.Get("items.equip"));
    }

    void UpdateColors(Item item)
    {
        var color = item.Rarity.Color;
        // A tint left over from a level-up would go on changing the background and overwrite the
        // colour set next. Upgrade redraws before it starts the effect, so this doesn't cancel the
        // new tint.
        iconBackground.KillTweens();
        (equipmentIconHolder.Sprite, iconBackground.Color) = (item.ItemRarityBg, item.IconBgColor);
        // The ribbon and pills are made to measure from the node's current size, so the nodes must
        // have their size by now.
        rarityBanner.Sprite = Skin.Ribbon(color, rarityBanner.Node.Size.X);
        rarityTag.Sprite = Skin.Pill(color, rarityTag.Node.Size.Y);
        lvlCircle.Sprite = Skin.Pill(color, lvlCircle.Node.Size.Y);
        titleLabel.Outline = rarityLabel.Outline = lvlLabel.Outline = color.Shaded(0.55f);
        rarityLabel.Text = item.Rarity.Title;
        upgradeButton.Node.Get<ButtonLook>().Color = color;
        equipButton.Node.Get<ButtonLook>().Color = item.IsEquipped ? unequipColor : color;
    }

    void PlayLevelUpEffect(Item item)
    {
        Node[] punched =
            [equipmentIconHolder.Node, upgradeButton.Node, icon.Node, rarityBanner.Node, valueAndAttribute.Node];
        // Finishing the running punches first returns the nodes to their resting scale. Otherwise
        // a quick second upgrade would start from a half-punched size.
        foreach (var node in punched)
            node.KillTweens(complete: true);
        equipmentIconHolder.Node.PunchScale(0.4f, 0.4f, vibrato: 3);
        upgradeButton.Node.PunchScale(0.3f, 0.5f);
        icon.Node.PunchScale(0.6f, 0.55f);
        rarityBanner.Node.PunchScale(new Vector2(0.3f, 0), 0.3f, vibrato: 2);
        valueAndAttribute.Node.PunchScale(new Vector2(0.15f, 0.075f), 0.3f, vibrato: 2).After(0.1f);
        // Flashes white, then returns to the item's own colour within half a second.
        iconBackground.Color = Color.White;
        iconBackground.TintTo(item.IconBgColor, 0.5f).Eased(Ease.InCubic);
        // Switched off and on again so that the splash restarts even if it is still active from
        // the previous upgrade.
        lvlupSplash.Active = false;
        lvlupSplash.Active = true;
        AudioManager.Instance.OneShooter("item-level-up");
    }
}
