/*
 * Draws one day of the Christmas calendar and later becomes the backdrop of the present scene.
 * SetDay colours the tile as past, today or future and leaves only today's button usable. Expand
 * then lifts it out of the grid, and FadeOut clears it away when the scene closes.
 */
namespace Tidewhisker.Game;

/// <summary>One day's tile.</summary>
public sealed class ChristmasGiftDayBehaviour : Component
{
    public const int MostStars = 3;

    public static readonly Color TodayColor = Theme.ChristmasToday;
    public static readonly Color PastColor = Theme.ChristmasPast;
    public static readonly Color FutureColor = Theme.ChristmasFuture;

    static readonly Color OpenColor = Theme.ChristmasOpen;

    internal Label dayLabel = null!;
    internal Image card = null!;
    internal Node ornament = null!;
    internal ColorFill bg = null!;
    internal Button button = null!;
    internal Node stars = null!;

    public void SetDay(int dayOfItem, int currentDay, int starCount)
    {
        var color = dayOfItem < currentDay ? PastColor : dayOfItem > currentDay ? FutureColor : TodayColor;
        (dayLabel.Text, card.Sprite, button.Interactable) = ($"{dayOfItem}", Skin.Tile(color), dayOfItem == currentDay);
        ornament.Alpha = dayOfItem < currentDay ? 0.35f : 1;
        // Needs at least MostStars children; a count above 3 just lights the three.
        for (var i = 0; i < MostStars; i++)
            stars.Children[i].Active = i < starCount;

        // The pulse below has no end, so a tile set again for a later day would keep it without
        // this.
        Node.KillTweens();
        if (dayOfItem == currentDay)
            Node.Scaled(1).ScaleTo(1.15f, 1).Eased(Ease.InOutQuad).Yoyo();
    }

    /// <summary>Leaves the grid and grows into a night sky over all that <paramref name="stage"/> holds.</summary>
    public void Expand(Node stage)
    {
        // Stops today's pulse, which would otherwise fight the growth over the scale.
        Node.KillTweens();
        Node.Reparent(stage);
        (bg.Node.Active, card.Node.Active, stars.Active) = (true, false, false);
        bg.TintTo(OpenColor, 0.2f);
        Node.ScaleTo(30, 0.4f);

        // Left behind, so that it fades at its own size.
        dayLabel.Node.Reparent(stage);
        dayLabel.Node.FadeTo(0, 0.5f);
    }

    /// <summary>
    /// Done after 0.4 s, within the 0.5 s that the dialog's Claim waits before it closes.
    /// </summary>
    public void FadeOut() => bg.Node.FadeTo(0, 0.2f).After(0.2f);
}
