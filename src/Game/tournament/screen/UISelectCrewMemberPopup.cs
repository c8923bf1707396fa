namespace Tidewhisker.Game;

/// <summary>The crew slots, and the grid of hired cats that they are filled from.</summary>
public sealed class UISelectCrewMemberPopup
{
    public const int SlotCount = 3;

    internal readonly CrewSlot[] slots = new CrewSlot[SlotCount];
    internal Node popup = null!;
    internal Node gridContent = null!;

    int selectionIndex;

    public event Action? OnCrewHasBeenSelected;

    /// <summary>In the order of the slots.</summary>
    public IReadOnlyList<Skill> SelectedCrewMembers => [.. slots.Select(slot => slot.Crew).OfType<Skill>()];

    public bool IsLocked
    {
        set
        {
            popup.Active &= !value;
            foreach (var slot in slots)
                slot.button.Interactable = !value;
        }
    }

    /// <summary>Shows the grid for a slot, or hides it if it is showing for that one already.</summary>
    public void Show(int index)
    {
        selectionIndex = popup.Active && selectionIndex == index ? -1 : index;
        SetShown(selectionIndex >= 0);
        foreach (var old in gridContent.Children.ToArray())
            old.Hidden().Destroy();

        var chosen = SelectedCrewMembers;
        foreach (var cat in SkillManager.Instance.CrewMembers.Where(cat => cat.CurrentLevel > 0))
            gridContent.Add(CrewPickerLayout.Cat(cat, isTaken: chosen.Contains(cat), () => SetSelected(index, cat)));
    }

    public void Hide() => SetShown(false);

    /// <summary>Puts a cat in a slot, and takes it out of any other.</summary>
    public void SetSelected(int index, Skill cat)
    {
        Array.Find(slots, slot => slot.Crew == cat)?.Clear();
        slots[index].Fill(cat);
        Hide();
        OnCrewHasBeenSelected?.Invoke();
    }

    void SetShown(bool shown)
    {
        popup.Active = shown;
        foreach (var (index, slot) in slots.Index())
            slot.glow.Active = shown && index == selectionIndex;
    }
}
