/*
 * Builds the bottom bar's upgrade controls, a menu button and the large purchase button with its
 * ears and count badge, and wires them to the behaviour passed in. Bind fills the behaviour's
 * fields while the tree is being put together, and the behaviour itself is attached last, when
 * they are all set. The purchase button holds two faces, the offer and the waiting text, which the
 * UpgradeButtonTween switches between.
 */
namespace Tidewhisker.Game;

static class MainUpgradeButtonLayout
{
    public static Node Buttons(MainUpgradeButtonBehaviour main, Action openMenu)
    {
        var faces = new UpgradeButtonTween();
        return Kit.Group(600, 204,
            Kit.Button(Theme.Teal, 220, 174, openMenu + main.OnMenuPartPressed,
                    Kit.Icon("upgrades/menu", 88).At(22, 24),
                    Kit.Caption(Texts.Get("tiers.menu"), 120, 34).At(22, -44))
                .Named("menuButton").Pinned(Anchor.BottomRight),
            Kit.Group(450, 204,
                    Kit.Picture("upgrades/ear").At(Anchor.Top, -140, 12).Bind(out Node leftEar),
                    Kit.Picture("upgrades/ear").At(Anchor.Top, 140, 12).Bind(out Node rightEar)
                        .Set(ear => ear.Scale = new Vector2(-1, 1)),
                    Kit.Button(Theme.Gold, 450, 204, main.OnSkillPartPressed,
                            Kit.Medallion(Theme.Cream, 152).At(-122, 0),
                            Offer(main, faces).Bind(out Node offer),
                            Waiting().Bind(out faces.inactiveButton))
                        .Named("mainUpgrade").Bind(out main.skillUpgradeButton),
                    Kit.Badge("", 66).At(Anchor.TopRight, -10, -18).Scaled(0)
                        .Bind(out main.skillsToLevelUpHolder).Bind(out main.skillsToLevelUpLabel))
                .Pinned(Anchor.Left).With(main.look = new MainUpgradeButtonLook(offer, faces, leftEar, rightEar)),
            new Node().At(Anchor.Top, -75, 60).Bind(out main.upgradeInfoFeedbackLabelPositioner))
        .Named("upgradeButtons").At(2, -25).With(main);
    }

    // The offer shrinks away into the waiting face when the money runs short, and pops back when there is enough.
    static Node Offer(MainUpgradeButtonBehaviour main, UpgradeButtonTween faces) => Kit.Layer("offer",
        Kit.Picture("upgrades/sunburst").At(-122, 0).With(new Spin(-20)).Bind(out faces.shadowRectTransform),
        Kit.Plate(null, 140, 140).At(-122, 2).Bind(out main.skillPartImage),
        Kit.Icon("icons/arrow-up-green", 62).At(-66, -46),
        Kit.Caption("", 208, 78).At(80, 34).Bind(out main.levelLabel)
            .Set<Label>(label => (label.Weight, label.OutlineWidth) = (0.012f, 0.11f)),
        Kit.Plate(Skin.Pill(Theme.Wood.Shaded(0.2f), 58), 232, 58,
            Kit.Icon("icons/coin", 58).At(Anchor.Left, 24, 0),
            Kit.Caption("", 168, 40, Theme.Cream).At(22, 1).Bind(out main.priceLabel)).At(88, -46))
        .Bind(out faces.activeButton).With(faces);

    static Node Waiting() => Kit.Layer("waiting",
        Kit.Icon("upgrades/snooze", 118).At(-122, 6),
        Kit.Caption(Texts.Get("tiers.saving"), 230, 56).At(86, 24),
        Kit.Caption(Texts.Get("tiers.fishMore"), 230, 30).At(86, -40));
}
