namespace Tidewhisker.Game;

public static class CrewLayout
{
    /// <summary>A cat's bust in its ringed disc.</summary>
    public static Node Portrait(Skill crewMember, float size) =>
        Portrait(crewMember.Info.Icon, crewMember.Info.IconBgColor, size);

    public static Node Portrait(Sprite? bust, Color color, float size) =>
        Kit.Medallion(color, size, Bust(bust, size));

    /// <summary>The bust alone, placed to sit in a disc of this size.</summary>
    public static Node Bust(Sprite? bust, float discSize) => Kit.Icon(bust, discSize * 0.96f).At(0, discSize * 0.04f);

    internal static Node SideColumn(Node dialogCanvas)
    {
        var list = new UIActiveCrewMembersList(dialogCanvas);
        return Kit.Layer("activeCrew",
            Kit.Group(0, 0).At(Anchor.TopLeft, 0, 0).Bind(out list.icons).Holding(EmptySeat(out var seat)),
            Kit.Pressable(124, 76, list.Toggle, Kit.Tag(Texts.Get("crew.fold"), Theme.Teal, 104)
                .Bind(out list.toggleLabel))
                .Named("crewToggle").Pinned(Anchor.TopLeft).Hidden().Bind(out list.toggle))
            .With(list, SeatKeeper(seat));
    }

    // Where the first cat will sit, until the first is hired. The count of hires never goes down.
    static Node EmptySeat(out Node seat) => Kit.Group(132, 146,
            Kit.Medallion(Theme.Sand, 112, Kit.Icon("cats/unknown", 100).At(0, 4)).At(0, 14).Faded(0.6f),
            Kit.Tag(Texts.Get("crew.emptySlot"), Theme.Wood, 96, 40).At(0, -52))
        .Named("emptySeat").Pinned(Anchor.TopLeft).Bind(out seat);

    static PerformOnLevelUp SeatKeeper(Node seat) => new(Content.Get<Skill>("crew-count"),
        [.. Enumerable.Range(1, Content.All<Skill>().Count(skill => skill.Info.IsCrew))
            .Select(hired => new PerformOnLevelUp.LevelAndGameObject(hired, new DestroyOnLevelUp(seat)))]);
}
