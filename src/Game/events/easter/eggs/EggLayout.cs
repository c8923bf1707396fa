/*
 * Builds an egg's two appearances: hidden in a scene, and as a slot in the Easter dialog. In
 * Hidden, taps on the cover go to IncreaseTapCounter, and the egg itself stays hidden until
 * ActivateVisualHolder, after which a tap on it calls Collect.
 */
namespace Tidewhisker.Game;

static class EggLayout
{
    const float CoverSize = 170;

    /// <summary>An egg under its cover, at its position.</summary>
    public static Base_GameEasterEgg Hidden(int id)
    {
        // Made before its nodes, which need its template and its methods as tap handlers.
        var egg = new EasterEgg_TapToUnlock(id);
        var template = egg.Template;
        Kit.Group(CoverSize, CoverSize,
                Kit.Pressable(CoverSize, CoverSize, egg.IncreaseTapCounter, Kit.Icon(template.Cover, CoverSize))
                    .Named($"eggCover{id}").Bind(out egg.cover),
                Kit.Pressable(CoverSize, CoverSize + 20, egg.Collect,
                        Kit.Plate(template.EggSprite, 110, 136).At(0, 20), Kit.Sparkles(170, 170))
                    .Named($"egg{id}").At(0, 10).Hidden().With(new VisualEggController()).Bind(out egg.visualHolder))
            .At(template.Position.X, template.Position.Y)
            .With(egg, new Sway(3, 3, bob: template.Place == EggPlace.Sea ? 6 : 0));
        return egg;
    }

    /// <summary>A row with a slot for each egg of the hunt.</summary>
    public static Node Slots(float width, float gap, out easterEggBox[] slots)
    {
        // Slots follow the order of the settings, so a slot's index is its egg's id.
        slots = [.. Content.Settings<EasterSettings>().Eggs.Select((_, id) => Slot(id, width))];
        return Kit.Row(gap, slots.Select(slot => slot.Node));
    }

    /// <summary>
    /// The factor keeps close to the 110 by 136 shape of the hidden egg: a width of 96 gives a
    /// height of about 119.
    /// </summary>
    static easterEggBox Slot(int id, float width) =>
        Kit.Plate(Sprite.Named("easter/egg-unknown"), width, width * 1.24f).Bind(out Image sprite)
            .Attach(new easterEggBox(id, sprite));
}
