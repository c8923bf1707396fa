/*
 * Builds the nodes of the crown tree and the bubbles that explain skills and rewards. Each public
 * method creates its component first, because the press handlers and bindings point into it, then
 * builds the nodes around it and returns the component. Both bubbles share the frame made by
 * Bubble and differ in height and extra content. Title and bonus text stay empty until the
 * dialog's Setup runs.
 */
namespace Tidewhisker.Game;

static class CrownNodeLayout
{
    const float Size = 116;

    public static SkilltreeSkill TreeNode(Skill skill, bool isAlteredVisuals)
    {
        var node = new SkilltreeSkill(skill);
        var info = skill.Info;
        // One layer of the node's face; a positive inset shrinks it and a negative one makes it an
        // outline. A plain node at inset 8 is 100 by 100 with a rounding of 50, so a circle, while
        // an altered one is 123.2 by 100 with 26. The rounding falls with the inset to keep the
        // edges of stacked layers parallel.
        Node Part(Color color, float inset) => Kit.Fill(color, (isAlteredVisuals ? 34 : Size / 2) - inset)
            .Sized(Size * (isAlteredVisuals ? 1.2f : 1) - 2 * inset, Size - 2 * inset);

        // Layers are listed from back to front. What lies under topHolder can move as one over the
        // bottom part, which stays outside it. The cost tag starts with the price of the first
        // level, and the burst waits to be played.
        Kit.Pressable(140, 140, node.PeekSkill,
                Part(Theme.Shadow.WithAlpha(0.3f), -4).At(0, -12),
                Part(Theme.Ink, -4).At(0, -3),
                Part(Color.White, 0).At(0, -3).Bind(out node.bottomImagePart),
                Kit.Layer("top",
                        Part(Theme.Ink, -4),
                        Part(Color.White, 0).Bind(out node.borderImagePart),
                        Part(Color.White, 8).Bind(out node.centerImagePart),
                        Part(Theme.Paper.WithAlpha(0.8f), 12),
                        Kit.Icon(info.Icon, 90).At(0, 5).Bind(out node.icon),
                        Kit.Icon("icons/arrow-up-green", 48).At(50, 40).With(new HoveringTween())
                            .Bind(out node.unlockLabel))
                    .Bind(out node.topHolder),
                Kit.Tag($"{skill.GetCostForLevelUp(0)}<sprite name=skill-point>", Theme.Royal, 88).At(0, -58)
                    .Bind(out node.costLabelHolder).Bind(out node.costLabel),
                Kit.Tag("", info.IconBgColor.Shaded(0.15f), 112).At(0, -52)
                    .Bind(out node.levelLabelHolderTransform).Bind(out node.levelLabel),
                new Node().With(node.levelUpParticle = new ParticleSystem(Burst()) { PlaysOnEnable = false }))
            .Named(skill.AssetName).With(node);
        return node;
    }

    public static SkillTreeSkillUpgradeDialog UpgradeBubble(Skill skill)
    {
        var dialog = new SkillTreeSkillUpgradeDialog(skill);
        // Taller than the reward bubble, to fit the hint and the buy button side by side. The
        // button is bound twice, once for its state and once for the price on it.
        Bubble(dialog, 310,
            Kit.Tag("", skill.Info.IconBgColor, 124, 52).At(Anchor.TopRight, -90, -54).Bind(out dialog.levelLabel),
            Kit.Text("", 250, 28, Theme.SoftText).Sized(250, 84).Set<Label>(label => label.Wraps = true)
                .Aligned(Anchor.Left).Pinned(Anchor.BottomLeft, 34, 42).Bind(out dialog.hintLabel),
            Kit.ScaleButton(Theme.Confirm, 260, 116, dialog.TryLevelUp).Named("buyNode")
                .Pinned(Anchor.BottomRight, -28, 26)
                .Bind(out dialog.button).Bind(out dialog.upgradeCostLabel));
        return dialog;
    }

    public static LimitPeekDialog RewardBubble(Skill skill)
    {
        var dialog = new LimitPeekDialog(skill);
        // This text is complete when built, since the level that brings the reward is its fixed
        // MaxLevel.
        Bubble(dialog, 230,
            Kit.Text(Texts.Format("crown.rewardAtLevel", ("level", skill.MaxLevel)), 530, 28, Theme.SoftText)
                .Aligned(Anchor.Left)
                .At(Anchor.Bottom, 0, 52));
        return dialog;
    }

    /// <summary>
    /// The tip is a square of 48 turned by 45 degrees, so it reaches about 34 from its centre and,
    /// standing 10 above the lower edge, sticks out by about 24. It comes before the plate, which
    /// covers its upper part. The pivot at the bottom makes the bubble grow from the tip's end.
    /// </summary>
    static void Bubble(PeekDialog dialog, float height, params ReadOnlySpan<Node> content) => Kit.Group(600, height,
            Kit.Fill(Theme.Ink, 6).Sized(48, 48).Turned(45).At(Anchor.Bottom, 0, 10).Bind(out dialog.edgeTransform),
            Kit.Plate(Skin.Tile(Theme.Paper), 600, height, content),
            Kit.Text("", 400, 42, Theme.Ink).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 34, -26)
                .Bind(out dialog.titleLabel),
            Kit.Body("", 532, 76, 32, Theme.Highlight).Aligned(Anchor.Left).Pinned(Anchor.Top, 0, -82)
                .Bind(out dialog.attributeLabel))
        .Named("peek").Pivoted(Anchor.Bottom).Blocking().With(dialog);

    static ParticleStyle Burst() => new(Sprite.Named("fx/twinkle"))
    {
        Burst = 14,
        Speed = (260, 520),
        Size = (28, 52),
        Drag = 4,
        Colors = [Theme.Gold, Color.White],
    };
}
