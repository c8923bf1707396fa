/*
 * Builds the scrolling crew page and the hire card at its head. Build attaches a CrewMembersList,
 * which adds the hire content, and that content's GetPrefab calls HireEntry for the card itself.
 */
namespace Tidewhisker.Game;

/// <summary>The crew tab of the upgrade dialog.</summary>
static class CrewPageLayout
{
    public static Node Build(float width, float height) =>
        Kit.Scroll(width, height, Kit.Column(gap: 10)).Named("crewPage").With(new CrewMembersList());

    public static UIUnlockCrewMember HireEntry()
    {
        const float height = 196;
        // Created before the tree because the bindings and the button's handler need it; With then
        // attaches it to the finished node.
        var entry = new UIUnlockCrewMember();
        // The price button stays pressable even when the hire can't be paid for, so that a press
        // can open the missing-gems dialog.
        Kit.Group(SkillRowLayout.Width, height, Kit.Plate(Skin.Card(Theme.Gold.Lighter(0.62f)), SkillRowLayout.Width,
                height,
                Kit.Rays(220).At(Anchor.Left, 98, 3),
                CrewLayout.Portrait(Sprite.Named("cats/unknown"), Theme.Gold, 156).At(Anchor.Left, 98, 3),
                Kit.Text(Texts.Get("crew.hireNew"), 370, 44).Aligned(Anchor.Left).Pinned(Anchor.Left, 190, 44),
                Kit.Body("", 370, 80, 28, Theme.SoftText).Aligned(Anchor.Left).Pinned(Anchor.Left, 190, -26)
                    .Bind(out entry.unlockLabel),
                Kit.PriceButton(Texts.Get("crew.hire"), 200, 140, entry.UnlockRandomCrewMember).Named("hireCrew")
                    .At(Anchor.Right, -116, 0)
                    .Set<PriceButton>(button => button.StaysPressable = true).Bind(out entry.unlockButton)))
            .With(entry);
        return entry;
    }
}
