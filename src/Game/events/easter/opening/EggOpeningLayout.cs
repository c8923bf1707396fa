/*
 * Builds the node tree of the egg scene and returns the component that animates it. Bind hands the
 * parts to the component's fields, so a part that is left unbound stays null there. The tree is
 * built in the state from which the entrance starts: shade and hint at zero alpha, big egg and
 * reward at zero scale, broken shell hidden. Nothing moves until the caller runs Init.
 */
namespace Tidewhisker.Game;

static class EggOpeningLayout
{
    static readonly Color Dusk = Theme.EasterDusk;
    static readonly Color Pink = Theme.EasterPink;

    public static EasterEggOpening Build(EasterEggTemplate egg)
    {
        var show = new EasterEggOpening();
        Kit.TapArea("hatchEgg", show.HatchEgg).Bind(out show.hatchButton).Holding(
            Kit.Fill(Dusk).Stretched().Faded(0).Bind(out show.shade),
            PoppingText.Arched(Texts.Get("easter.foundEgg"), 112, Theme.Gold).At(0, 600).Bind(out show.title),
            PoppingText.Waved(Texts.Format("easter.instructions", ("name", egg.Name)), 52, Pink).At(0, 460)
                .Bind(out show.instructions),
            Kit.Group(0, 0,
                Kit.Rays(1000, Pink).Faded(0.7f),
                Kit.Sparkles(760, 700),
                Kit.Icon("easter/in-nest", 640).At(0, -130),
                Kit.Group(0, 0,
                    Kit.Plate(egg.EggSprite, 425, 525).Bind(out show.wholeEgg),
                    Kit.Group(0, 0,
                        Half(egg, "bottom"),
                        Half(egg, "top").Bind(out show.eggTop),
                        Kit.Confetti()).Hidden().Bind(out show.shells)).Named("eggHolder").Bind(out show.eggHolder))
                .At(0, -30).Scaled(0).Bind(out show.bigEggHolder),
            Reward(egg.Content).Scaled(0).Bind(out show.rewarHolder),
            Kit.Caption(Texts.Get("easter.tapToHatch"), 900, 42).At(0, -500).Faded(0).Bind(out show.tapToHatch),
            EggLayout.Slots(116, gap: 20, out show.slots).At(0, -650).Bind(out show.boxHolder),
            PoppingText.Waved(Texts.Get("easter.info"), 42, Color.White).At(0, -800).Bind(out show.info))
        .With(show, show.eggAnimation);
        return show;
    }

    /// <summary>
    /// A sprite named "blue" needs pictures named "blue-top" and "blue-bottom", so an egg must come
    /// with both halves.
    /// </summary>
    static Node Half(EasterEggTemplate egg, string half) => Kit.Picture($"{egg.EggSprite.Name}-{half}");

    /// <summary>
    /// Gems win over items. Without gems there must be at least one item, since the first lends its
    /// icon and rarity colour, while the number shown counts them all.
    /// </summary>
    static Node Reward(EasterEggContent content)
    {
        var box = RewardLayout.Box(150);
        if (content.GemAmount > 0)
            box.SetContentAsGems(content.GemAmount);
        else
            box.SetContent(content.Items[0].Icon, content.Items[0].Rarity.Color, content.Items.Count);
        return Kit.Group(0, 0, box.Node.Scaled(1.9f));
    }
}
