/*
 * Keeps one icon for each cat above level 0. A level change on a crew skill reaches UpdateList,
 * which adds or destroys the icon, and Arrange then places all of them, shrinks the column to fit
 * and hangs the fold button beneath it. Toggle only flips isShowing and arranges again, so folding
 * keeps the icons.
 */
namespace Tidewhisker.Game;

/// <summary>The hired cats, down the left of the fishing view. Each icon holds that cat's card.</summary>
public sealed class UIActiveCrewMembersList(Node dialogCanvas) : Component, ISingleton
{
    const int CrowdedFrom = 10;
    const int MostInColumn = 11;
    const float CrowdedScale = 0.7f;
    const float MostHeight = 1180;
    const float ToggleOverlap = 12;

    static readonly Vector2 pitch = new(132, 146);
    static int charactersIndex;

    internal Node icons = null!;
    internal Node toggle = null!;
    internal Label toggleLabel = null!;

    readonly OrderedDictionary<Skill, UIInGameNotificationItem> uiItems = [];

    bool isShowing = true;

    public static void UpdateCharactersIndex() => Analytics.Send($"CrewCount_{charactersIndex++}");

    public UIInGameNotificationItem? GetUIInGameNotificationItemFor(Skill skill) => uiItems.GetValueOrDefault(skill);

    public void Toggle()
    {
        isShowing = !isShowing;
        Arrange();
    }

    protected override void OnCreate() => SkillManager.Instance.OnSkillLevelChanged += (skill, _) =>
    {
        if (skill.Info.IsCrew)
            UpdateList(skill);
    };

    /// <summary>
    /// Continues the analytics count from the cats already listed, which is why the listener is
    /// attached earlier, in OnCreate.
    /// </summary>
    protected override void OnStart() => charactersIndex = uiItems.Count;

    void UpdateList(Skill skill)
    {
        if (skill.CurrentLevel > 0 && !uiItems.ContainsKey(skill))
        {
            var item = uiItems[skill] = CrewDialogLayout.Item();
            item.Init(new IGNNewCrew(skill, isNewCrew: false), null, dialogCanvas);
            icons.Add(item.Node.Pinned(Anchor.TopLeft));
        }
        else if (skill.CurrentLevel == 0 && uiItems.Remove(skill, out var gone))
        {
            gone.Node.Destroy();
        }
        Arrange();
    }

    void Arrange()
    {
        // Fills downwards, then starts a new column to the right: index 13 is column 1, row 2, at
        // (132, -292).
        foreach (var (index, item) in uiItems.Values.Index())
            item.Node.Position = new Vector2(index / MostInColumn, -(index % MostInColumn)) * pitch;
        var rows = Math.Clamp(uiItems.Count, 1, MostInColumn);
        // Eight cats need 1168 and stay full size; nine need 1314 and shrink to about 0.9; from
        // ten on, 0.7 is the smaller limit.
        var scale = Math.Min(uiItems.Count < CrowdedFrom ? 1 : CrowdedScale, MostHeight / (rows * pitch.Y));
        (icons.Active, icons.Scale) = (isShowing, new Vector2(scale));
        (toggle.Active, toggleLabel.Text) = (uiItems.Count > 0,
            isShowing ? Texts.Get("crew.fold") : Texts.Get("crew.crew"));
        var height = isShowing ? rows * pitch.Y * scale : 0;
        toggle.Position = new Vector2(toggle.Size.X * (scale - 1) / 2, ToggleOverlap - height);
    }
}
