/*
 * Draws one row of the book from its entry, and may do so again whenever the entry changes.
 * OnUpdateUI writes the texts and the icon, then leaves the colours and styles to DrawCaught or
 * DrawUnknown. FishBookLayout.Row must have bound the fields before the first call.
 */
namespace Tidewhisker.Game;

/// <summary>A species' row: a shadow on faded paper until one is caught.</summary>
public sealed class UIFishBookItem(Color caughtFishbgColor) : Component
{
    const int BubbleScatter = 7;

    static readonly Color faded = Theme.Uncaught;
    static readonly Color fadedInk = Theme.UncaughtInk;

    internal Image fishItemBg = null!;
    internal Image fishIconBg = null!;
    internal Image fishIcon = null!;
    internal Image starImage = null!;
    internal Node bubbleHolder = null!;
    internal Label fishName = null!;
    internal Label fishDescription = null!;
    internal Label biggestCatch = null!;
    internal Label baseValue = null!;
    internal Label stars = null!;

    // The device's culture, not the game's: the game writes its numbers culture-free.
    static string WeightUnit => Stage.Current.PlayerCulture.Name == "en-US" ? "lb" : "kg";

    public void OnUpdateUI(FishBookEntry entry)
    {
        var kind = entry.Kind;
        fishIcon.Sprite = kind.FishIcon;
        (fishName.Text, fishDescription.Text, stars.Text) = (kind.Name, kind.Description, $"{kind.Stars}");
        // At most two decimals, without trailing zeros: 3.456 reads 3.46, and a species not caught
        // yet reads 0.
        biggestCatch.Text = string.Create(CultureInfo.InvariantCulture, $"{entry.BiggestCatch:0.##}{WeightUnit}");
        baseValue.Text = CashFormatter.SimpleToCashRepresentation(kind.BaseValue, 1, false, includeDollarSign: true);
        if (entry.IsCaught)
            DrawCaught();
        else
            DrawUnknown();
    }

    void DrawUnknown()
    {
        (fishItemBg.Sprite, fishIconBg.Sprite) = (Skin.Card(faded), Skin.Card(faded.Shaded(0.06f)));
        (fishIcon.Style, fishIcon.Color) = (SpriteStyle.Silhouette, fadedInk);
        (starImage.Style, starImage.Alpha) = (SpriteStyle.Greyscale, 0.6f);
        fishName.Color = fishDescription.Color = biggestCatch.Color = baseValue.Color = fadedInk;
    }

    /// <summary>
    /// Sets everything that DrawUnknown sets, because a row drawn as unknown turns into a caught
    /// one in place. A property changed in only one of the two would keep its old look.
    /// </summary>
    void DrawCaught()
    {
        (fishItemBg.Sprite, fishIconBg.Sprite) = (Skin.Card(Theme.Paper), Skin.Tile(caughtFishbgColor.Lighter(0.4f)));
        (fishIcon.Style, fishIcon.Color) = (SpriteStyle.Tinted, Color.White);
        (starImage.Style, starImage.Alpha) = (SpriteStyle.Tinted, 1);
        (fishName.Color, fishDescription.Color) = (Theme.Text, Theme.SoftText);
        biggestCatch.Color = baseValue.Color = Theme.Highlight;
        // Active bubbles have been scattered already. A heavier catch draws the row again, and
        // without this return each redraw would push them further from their places.
        if (bubbleHolder.Active)
            return;

        bubbleHolder.Active = true;
        foreach (var bubble in bubbleHolder.Children)
            bubble.Position += new Vector2(Scatter(), Scatter());

        static int Scatter() => Rng.Cosmetic.Next(-BubbleScatter, BubbleScatter);
    }
}
