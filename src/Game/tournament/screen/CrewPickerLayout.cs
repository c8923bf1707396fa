/*
 * Builds the row of berths, the picker's popup and the cat tiles inside it. Slots and Popup put
 * the controls they create into the dialog's UISelectCrewMemberPopup, which drives them from then
 * on and calls Cat for each tile when it shows its grid. Both must have run before that picker is
 * shown, locked or filled, since its fields are null until then.
 */
namespace Tidewhisker.Game;

static class CrewPickerLayout
{
    const float SlotSize = 176;

    public static Node Slots(INotifyTournamentDialog dialog) => Kit.Row(gap: 70,
        Enumerable.Range(0, UISelectCrewMemberPopup.SlotCount).Select(index => Slot(dialog, index)));

    public static Node Popup(UISelectCrewMemberPopup picker) => Kit.Card(836, 620,
            Kit.Text(Texts.Get("tournament.whoComesAlong"), 600, 38).At(Anchor.Top, 0, -48),
            Kit.Scroll(810, 510, Kit.Grid(5, new Vector2(146, 196), gap: 8).Bind(out picker.gridContent)).At(0, -34))
        .Named("crewPicker").Blocking().Hidden().Bind(out picker.popup);

    public static Node Cat(Skill cat, bool isTaken, Action onClick) => Kit.Pressable(146, 196, onClick,
            CrewLayout.Portrait(cat, 136).At(0, 28),
            Kit.Tag(isTaken ? Texts.Get("tournament.aboard") : SkillTexts.Level(cat.CurrentLevel), Theme.Teal, 110)
                .At(0, -36),
            Kit.Text(cat.Info.TitleText, 146, 28).At(0, -78))
        .Named($"pick-{cat.AssetName}").Faded(isTaken ? 0.5f : 1).Set<Button>(button => button.Interactable = !isTaken);

    /// <summary>
    /// Registers a new berth under the same index that its click passes on, so the two stay
    /// matched. A second call for an index would replace the berth already on screen.
    /// </summary>
    static Node Slot(INotifyTournamentDialog dialog, int index)
    {
        var slot = dialog.selectCrewPopUp.slots[index] = new CrewSlot();
        return Kit.Pressable(SlotSize, SlotSize, () => dialog.OnAddCrewMemberClick(index),
                Kit.Rays(290).Hidden().Bind(out slot.glow),
                Kit.Icon("tournament/berth", SlotSize),
                Kit.Layer("filled",
                    Kit.Medallion(Theme.Cream, SlotSize).Bind(out slot.disc),
                    CrewLayout.Bust(null, SlotSize).Bind(out slot.bust)).Hidden().Bind(out slot.filled),
                Kit.Tag(CrewSlot.Vacant, Theme.Wood, 180, 50).At(0, -92).Bind(out slot.name))
            .Named($"crewSlot{index}").Bind(out slot.button);
    }
}
