namespace Tidewhisker.Game;

/// <summary>Creates the steps that are still to do and records those done. With none left, it removes itself.</summary>
// The steps set themselves up against all of these as the tutorial is created and starts.
[StartsAfter(typeof(AudioManager), typeof(ScreenManager), typeof(CameraMovement), typeof(ItemManager),
    typeof(SkillTreeManager), typeof(SkillManager), typeof(ResourceManager), typeof(DialogInteractionHandler),
    typeof(SettingsManager), typeof(TournamentManager), typeof(InnerGameNotifyManager), typeof(QuestManager),
    typeof(ChestManager), typeof(FishingExperienceHolder), typeof(CharacterConversationHandler))]
public sealed class TutorialManager(IReadOnlyList<TutorialSliceBase> listOfTutorialSlices, Node reveals)
    : Component, ISingleton
{
    const string KEY_COMPLETED_SLICES = "KEY_COMPLETED_SLICES";

    /// <summary>Covers the game, and stops the pointer while a step captures input.</summary>
    internal Node sliceParent = null!;

    readonly List<TutorialSliceBase> instantiatedSlices = [];

    List<string> completedSlices = [];
    int activeTutorials;

    public event Action? OnTutorialSetup;

    /// <summary>The steps created in this run, those since completed included.</summary>
    public IReadOnlyList<TutorialSliceBase> Slices => instantiatedSlices;

    public bool IsCapturing => activeTutorials > 0;

    /// <summary>A chest, a new cat or the like has the whole screen.</summary>
    public bool IsRevealShowing => InputRouter.HitTest(reveals, default) is not null;

    public bool IsTutorialSliceCompleted(string id) => completedSlices.Contains(id);

    public void TutorialSliceCompleted(string id)
    {
        instantiatedSlices.Find(slice => slice.Id == id)?.HasCompleted = true;
        completedSlices.Add(id);
        EncryptedPlayerPrefs.Save();
    }

    public void SetGraphicRaycaster(bool state)
    {
        activeTutorials = Math.Max(0, activeTutorials + (state ? 1 : -1));
        sliceParent.BlocksPointer = IsCapturing;
    }

    public void SaveTutorialCompleteStates()
    {
        foreach (var slice in instantiatedSlices)
            EncryptedPlayerPrefs.SetInt(slice.Id, slice.HasCompleted ? 1 : 0);
        EncryptedPlayerPrefs.SetJson(KEY_COMPLETED_SLICES, completedSlices);
    }

    protected override void OnCreate()
    {
        // Each step's own flag stands in for a list that is missing or damaged.
        completedSlices = EncryptedPlayerPrefs.GetJson<List<string>>(KEY_COMPLETED_SLICES)
            ?? [.. listOfTutorialSlices.Select(slice => slice.Id).Where(id => Preferences.Current.GetInt(id) == 1)];

        instantiatedSlices.AddRange(listOfTutorialSlices.Where(slice => !IsTutorialSliceCompleted(slice.Id)));
        if (instantiatedSlices.Count == 0)
            Node.Destroy();
        foreach (var slice in instantiatedSlices)
        {
            sliceParent.Add(slice.Build());
            slice.RegisterListener();
        }
    }

    protected override void OnStart() => OnTutorialSetup?.Invoke();

    protected override void OnSave() => SaveTutorialCompleteStates();
}
