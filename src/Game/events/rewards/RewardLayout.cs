namespace Tidewhisker.Game;

/// <summary>The tiles of a basket's contents, and the bubble that previews them.</summary>
public static class RewardLayout
{
    public const float Gap = 12;

    const float BoxSize = 120;

    public static RewardBox Box(float size = BoxSize)
    {
        var box = new RewardBox();
        Kit.Reward(Color.White, size,
                Kit.Icon("icons/gift", size * 0.76f).Bind(out box.icon),
                Kit.Tag("", Theme.Wood, size * 0.72f).Bind(out box.count))
            .Named("rewardBox").Bind(out box.bgImage).With(box);
        return box;
    }

    /// <summary>A tile for each cat, item, sum of gems and consumable. Other rewards have none.</summary>
    public static List<RewardBox> Boxes(IEnumerable<Base_Grant> grants) =>
        [.. grants.Where(grant => grant is GrantCrew or GrantItem or GrantGems or GrantConsum).Select(BoxOf)];

    /// <summary>Closed, and placed by the tip of its arrow. A tap on it closes it again.</summary>
    public static Node Preview()
    {
        var preview = new RewardPreviewDialog();
        return Kit.Group(0, 0,
                Kit.Plate(Skin.Card(Theme.Paper), 200, 180,
                        Kit.Fill(Theme.Paper, 6).Sized(40, 40).Turned(45).At(Anchor.Bottom, 0, 12)
                            .Bind(out preview.contentHolderArrow),
                        Kit.Row(Gap).At(0, 8).Bind(out preview.rewardsHolder),
                        Kit.TapArea("closePreview", preview.CloseDialog))
                    .Pivoted(Anchor.Bottom).At(0, 14).Bind(out preview.contentHolderBg))
            .Named("rewardPreview").Scaled(0).Hidden().With(preview);
    }

    public static Node PeekButton(RewardPreviewDialog preview) =>
        Kit.RoundButton(Theme.Teal, "icons/info", 84, preview.Toggle).Named("peekReward");

    static RewardBox BoxOf(Base_Grant grant)
    {
        var box = Box();
        if (grant is GrantGems)
        {
            box.SetContentAsGems(grant.Amount);
            return box;
        }
        var color = grant switch { GrantCrew => Color.White, GrantItem => Theme.ItemEpic, _ => grant.IconBg };
        box.SetContent(grant.Icon, color, grant.Amount);
        return box;
    }
}
