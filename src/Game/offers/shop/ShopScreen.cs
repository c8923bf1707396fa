/*
 * Opens and closes the shop screen and points to the gem packs when a purchase is out of reach.
 * The tiles call the AnimateGemPacksIf methods before they buy; these compare a price with what
 * the player holds and may end in AnimateToGemPack. ShopLayout.Build must have filled the scroll
 * view and the pack list first.
 */
namespace Tidewhisker.Game;

/// <summary>The harbour shop. Whoever reaches for what they cannot pay for is shown the gem packs.</summary>
public sealed class ShopScreen : Component, ISingleton
{
    internal ScrollView scrollRect = null!;
    internal IReadOnlyList<Node> gemPacksToBounceIfNotEnoughtGems = [];

    static bool IsOnShow => ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Shop;

    public void GoToScreen(Action? onScreenTransitionEnded = null)
    {
        ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Shop, onScreenTransitionEnded);
        Tweens.Kill(this);
        scrollRect.Offset = default;
    }

    public void Open()
    {
        if (ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Main
            && !TournamentManager.Instance.IsInsideTournament)
            GoToScreen();
    }

    public void Close()
    {
        if (IsOnShow)
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main);
    }

    public void AnimateToGemPack()
    {
        if (!IsOnShow)
            return;
        // The range depends on the content's height, so the layout is brought up to date before it
        // is read.
        scrollRect.Content.Get<LayoutGroup>().Arrange();
        scrollRect.Offset = scrollRect.Range;
        foreach (var (index, pack) in gemPacksToBounceIfNotEnoughtGems.Index())
        {
            pack.KillTweens(complete: true);
            // The packs bounce in turn, after 0.1 s, 0.2 s and so on; with earlier tweens
            // finished, Scale is the resting size.
            pack.PunchScale(pack.Scale * 0.3f, 0.2f).After((index + 1) * 0.1f);
        }
    }

    /// <summary>
    /// With no cat left to hire, more gems would not help, so nothing moves.
    /// </summary>
    public void AnimateGemPacksIfPressedUnlockCrewNotAvailable()
    {
        if (SkillManager.Instance.GetCrewMembersAvailableForPurchase().Count > 0)
            AnimateGemPacksIfShortOf(SkillManager.Instance.UnlockCrewMemberSkill.CostForNextLevelUp);
    }

    public void AnimateGemPacksIfPressedBoostIsNotAffordable(PurchaseItemButton button)
    {
        if (!ResourceManager.StoreManager.CanAfford(button.Id))
            AnimateToGemPack();
    }

    public void AnimateGemPacksIfPressedItemBoxIsNotAffordable(UIShopChestItem button) =>
        AnimateGemPacksIfShortOf(button.CostToPurchase);

    void AnimateGemPacksIfShortOf(BigInteger price)
    {
        if (ResourceManager.Instance.GetResourceAmount(ResourceType.Gems) < price)
            AnimateToGemPack();
    }
}
