/*
 * Drives the card on which the basket is sold, with nodes that EventLayout builds and binds. Fill
 * comes first and makes the reward boxes once, Show then redraws the card from the event's state,
 * and Celebrate plays over a card that Show has already turned to sold.
 */
namespace Tidewhisker.Game;

/// <summary>The big reward's card: the basket, tickets and price, and after the purchase what was in it.</summary>
public sealed class EventBasket : Component
{
    public const int TicketsShown = 6;

    const float MissingTicketAlpha = 0.3f;

    internal Node onSale = null!;
    internal Node rewardBoxHolder = null!;
    internal Node priceBlock = null!;
    internal Node costOriginalStrikeImg = null!;
    internal Label costOriginalLbl = null!;
    internal Label costDiscountedLbl = null!;
    internal Label btnBigRewardCostLabel = null!;
    internal ButtonLook buttonLook = null!;
    internal RewardPreviewDialog rewardPreviewDialog = null!;
    internal ParticleSystem openRewardEffect = null!;
    internal Node[] ticketsOnButton = [];

    List<RewardBox> rewardBoxes = [];

    /// <summary>
    /// The same boxes serve the preview and, after the sale, the holder on the card, so Show would
    /// have nothing to put there without this call.
    /// </summary>
    public void Fill(IEnumerable<Base_Grant> contents) =>
        rewardPreviewDialog.Init(rewardBoxes = RewardLayout.Boxes(contents));

    public void Show(EventContent running, int price)
    {
        var (isSold, tickets) = (running.HasUnlockedBigReward, running.TicketsHeld);
        onSale.Active = priceBlock.Active = !isSold;
        rewardBoxHolder.Active = btnBigRewardCostLabel.Node.Active = isSold;
        if (isSold)
        {
            rewardBoxHolder.Holding(rewardBoxes.Select(box => box.Node));
            buttonLook.Color = Theme.Disabled;
        }
        // With 2 tickets held, icons 0 and 1 are opaque and the other four are faded. A count
        // above six just lights all six.
        foreach (var (index, ticket) in ticketsOnButton.Index())
            ticket.Alpha = index < tickets ? 1 : MissingTicketAlpha;
        costOriginalLbl.Text = $"{running.BigRewardInitialCost}<sprite name=gem>";
        costDiscountedLbl.Text = $"{price}<sprite name=gem>";
        // Without tickets the full price stands alone, unstruck and at full size.
        costDiscountedLbl.Node.Active = costOriginalStrikeImg.Active = tickets > 0;
        costOriginalLbl.Node.Scale = new Vector2(tickets > 0 ? 0.7f : 1);
    }

    public void Celebrate()
    {
        openRewardEffect.Play();
        AudioManager.Instance.OneShooter("present-open");
        // The boxes pop up in turn, starting after 0, 0.12, 0.24 seconds and so on.
        foreach (var (index, box) in rewardBoxes.Index())
            box.Node.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).After(0.12f * index);
    }

    protected override void OnDisable()
    {
        if (rewardPreviewDialog.IsOpen)
            rewardPreviewDialog.CloseDialog();
    }
}
