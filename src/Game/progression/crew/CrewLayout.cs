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
            Kit.Group(0, 0).At(Anchor.TopLeft, 0, 0).Bind(out list.icons),
            Kit.Pressable(124, 76, list.Toggle, Kit.Tag("收起", Theme.Teal, 104).Bind(out list.toggleLabel))
                .Named("crewToggle").Pinned(Anchor.TopLeft).Hidden().Bind(out list.toggle)).With(list);
    }
}
