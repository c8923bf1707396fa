/*
 * Plays the opening of one chest. Setup stacks the cards and starts the box's fall; a second later
 * the lid opens and NextItem throws out the first card. From then on NextBox drives everything: it
 * shows another card while the stack holds any, and otherwise closes the view, whose node is
 * destroyed once the background has faded. Setup has to run first, with at least one card, because
 * popping an empty stack throws.
 */
namespace Tidewhisker.Game;

/// <summary>A chest drops in and gives up one card for each tap, the rarest last.</summary>
public sealed class ItemBoxTweener : Component
{
    const float RowSlide = 80;
    const float CardRestY = 430;

    internal Node backgroundFade = null!;
    internal Node stage = null!;
    internal Node shines = null!;
    internal Node cardHolder = null!;
    internal Node cardsLeft = null!;
    internal Node receivedRow = null!;
    internal Image box = null!;
    internal Label cardsLeftLabel = null!;
    internal Label hint = null!;

    readonly AudioClip[] audioSwishes = [AudioClip.Named("card-swish-0"), AudioClip.Named("card-swish-1")];

    Stack<Item> itemsToRecieve = [];
    Routine? pendingSwish;
    bool opened;
    int itemsListed;

    public void Setup(ItemChest chest, List<Item> cards)
    {
        // A stack gives back the last card pushed, so sorting downwards brings the rarest out
        // last: rarities 1, 3, 2 are pushed as 3, 2, 1 and popped as 1, 2, 3.
        itemsToRecieve = new Stack<Item>(cards.OrderByDescending(card => card.Rarity));
        OpenBox(chest);
    }

    public void NextBox()
    {
        // False until the first card is out and again once closing begins, so taps during the fall
        // or the exit do nothing.
        if (!opened)
            return;
        if (itemsToRecieve.Count > 0)
        {
            NextItem();
            return;
        }
        ExitBoxOpening();
        DialogInteractionHandler.Instance.newItemCount();
    }

    void OpenBox(ItemChest chest)
    {
        backgroundFade.FadeTo(0.95f, 0.3f);
        var (node, restY) = (box.Node, box.Node.Y);
        node.Y += 1600;
        new Sequence(node)
            .Append(node.MoveY(restY, 0.5f).Eased(Ease.InCubic))
            .Append(node.PunchScale(new Vector2(0.25f, -0.3f), 0.3f, vibrato: 7))
            .Append(node.PunchRotation(7, 0.2f, vibrato: 24));
        // These delays follow the sequence above: the fall ends at 0.5, the squash at 0.8 and the
        // shake at 1. Change the durations and the delays together.
        this.RunAfterDelay(0.5f, () => AudioManager.Instance.OneShooter("chest-bump"));
        this.RunAfterDelay(0.8f, () => AudioManager.Instance.OneShooter("chest-unlock"));
        this.RunAfterDelay(1, () =>
        {
            (box.Sprite, shines.Active) = (chest.OpenIcon, true);
            AudioManager.Instance.SetGlimmerLoop(AudioClip.Named("chest-glimmer"));
            NextItem();
        });
    }

    void NextItem()
    {
        var item = itemsToRecieve.Pop();
        ThrowCard(item);
        ListCard(item);
        var isLast = itemsToRecieve.Count == 0;
        (cardsLeft.Active, cardsLeftLabel.Text) = (!isLast, $"{itemsToRecieve.Count}");
        hint.Text = isLast ? Texts.Get("chests.collectAll") : Texts.Get("chests.showNext");
        if (isLast)
        {
            shines.Active = false;
            AudioManager.Instance.StopGlimmerLoop();
        }
        AudioManager.Instance.OneShooter("card-whoosh");
        // Quick taps would otherwise pile up swishes from cards already replaced.
        pendingSwish?.Cancel();
        pendingSwish = Delay(0.2f,
            () => AudioManager.Instance.OneShooter(audioSwishes[Rng.Cosmetic.Next(audioSwishes.Length)]));
        opened = true;
    }

    void ThrowCard(Item item)
    {
        foreach (var previous in cardHolder.Children)
            previous.Destroy();
        var card = cardHolder.Add(ChestOpeningLayout.Card(item).At(0, -150).Scaled(0).Turned(-30));
        card.MoveY(CardRestY, 0.4f).Eased(Ease.OutBack);
        card.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        card.RotateTo(0, 0.5f).Eased(Ease.OutBack);
        // Finishing the running punch first returns the box to its resting scale, so quick taps
        // don't add up to a lasting distortion.
        box.Node.KillTweens(complete: true);
        box.Node.PunchScale(new Vector2(-0.12f, 0.2f), 0.4f, vibrato: 8);
    }

    void ListCard(Item item)
    {
        receivedRow.Add(ItemLayout.Tile(item, ChestOpeningLayout.SmallCardSize).Scaled(0))
            .ScaleTo(1, 1).Eased(Ease.OutElastic).After(0.3f);
        if (++itemsListed > ChestOpeningLayout.CardsInRow)
            return;

        // The first row grows from the middle; once it is full, the next ones fill in under it.
        var missing = ChestOpeningLayout.CardsInRow - itemsListed;
        // Each empty place shifts the row by half a tile and gap. Three missing places give one
        // and a half, and a full row gives 0.
        var centredX = missing * (ChestOpeningLayout.SmallCardSize + receivedRow.Get<GridLayout>().Gap) / 2;
        receivedRow.KillTweens();
        receivedRow.X = centredX + RowSlide;
        receivedRow.MoveX(centredX, 0.3f);
    }

    void ExitBoxOpening()
    {
        opened = false;
        pendingSwish?.Cancel();
        stage.ScaleTo(0, 0.2f);
        receivedRow.KillTweens();
        receivedRow.ScaleTo(0, 0.2f);
        receivedRow.MoveX(Node.Size.X * 0.75f, 0.2f);
        // The fade outlasts the 0.2 second tweens above, so they finish before the node goes.
        backgroundFade.FadeTo(0, 0.3f).Then(Node.Destroy);
        OpenChestVisualManager.Instance.ChestOpeningFinished();
    }
}
