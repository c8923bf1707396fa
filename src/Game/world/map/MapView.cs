namespace Tidewhisker.Game;

/// <summary>The open chart: it starts at the boat, and marks where that is.</summary>
public sealed class MapView(DWLProgressBehaviour map) : Component
{
    const float LookAhead = 200;

    internal ScrollView scroll = null!;
    internal Node marker = null!;
    internal Image boat = null!;
    internal Label routesSailed = null!;
    internal Node uncharted = null!;
    internal Node journeysEnd = null!;

    /// <summary>One picture beside each water, from the first.</summary>
    internal Image[] doodles = [];

    int shownLevel;

    static int Level => SkillManager.Instance.DeepWaterSkill.CurrentLevel;

    public static void Open()
    {
        if (!TournamentManager.Instance.IsInsideTournament
            && ScreenManager.Instance.CurrentScreen is ScreenManager.Screen.Main or ScreenManager.Screen.Shop)
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Map);
    }

    public static void Close()
    {
        if (ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Map)
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main);
    }

    protected override void OnEnable()
    {
        Tweens.Kill(this);
        ShowLevel(seconds: 0);
    }

    protected override void OnFrame()
    {
        if (shownLevel != Level)
            ShowLevel(seconds: 0.7f);
    }

    void ShowLevel(float seconds)
    {
        shownLevel = Level;
        boat.Sprite = BoatModel.At(SkillManager.Instance.TierSkill.CurrentLevel).Picture;

        var icon = map.deepWaterIcons[shownLevel].Node;
        var berth = icon.LocalPosition + new Vector2(MathF.CopySign(212, icon.X), 40);
        // The water ahead matters as much as this one, so the view rests between the two: this one a little below the
        // middle of the screen, whose top the header covers.
        var (screen, view) = (Node.Size.Y, scroll.Content.Parent!.Size.Y);
        var fromTop = scroll.Content.Size.Y - icon.Y - LookAhead + screen / 2 - view;
        var to = new Vector2(0, Math.Clamp(fromTop, 0, scroll.Range.Y));
        Tween.To(() => scroll.Offset, offset => scroll.Offset = offset, to, seconds).Eased(Ease.InOutQuad).For(this);
        marker.MoveLocalTo(berth, seconds).Eased(Ease.InOutQuad).For(this);
    }
}
