/*
 * Builds the free chest section as one node tree and connects it to a DailyGiftHandler. The skill
 * supplies the title and description, while the handler receives the gem picture, both captions,
 * the countdown, the button and the chest's tween.
 */
namespace Tidewhisker.Game;

static class FreeChestLayout
{
    public static Node Section(Skill skill)
    {
        // Made before the tree, because the Bind calls below write into its fields while the
        // tree's arguments are evaluated. It joins the root in the last With, when those fields
        // are filled.
        var chest = new DailyGiftHandler(skill);
        return Kit.Plate(Skin.Tile(Theme.FreeChestStall), WheelLayout.Width, 260,
                Kit.Group(240, 220,
                        Kit.Picture("daily/free-chest"),
                        Kit.Picture("daily/free-chest-gems").Holding(Kit.Sparkles(200, 110).At(0, 40))
                            .Bind(out chest.gemsInChest),
                        Kit.Picture("daily/free-chest-front"),
                        Kit.Caption("", 170, 48).At(0, 42).Bind(out chest.collectedAmountLabel))
                    .At(-326, 6).With(chest.chestTween = new DailyGiftChestTween()),
                Kit.Text(skill.Info.TitleText, 320, 50).Aligned(Anchor.Left).At(-30, 52),
                Kit.Body(skill.Info.DescriptionText, 320, 90, 30, Theme.SoftText).Aligned(Anchor.Left).At(-30, -34),
                Kit.Button(Theme.DeepGold, 300, 136, null,
                        Kit.Caption(Texts.Get("freeChest.collectFree"), 250, 46)
                            .Bind(out chest.collectForFreeLabel),
                        Kit.Countdown(260, 38).Bind(out chest.expirationLabel))
                    .Named("collectFreeChest").At(296, 0).Bind(out chest.collectButton))
            .Named("freeChest").With(chest);
    }
}
