/*
 * Builds the Christmas notification: its icon, a picture, a five by five well of day tiles and a
 * line of instructions. Item makes the dialog first, since the tiles' buttons call its Claim, then
 * stores the tiles in it and places their nodes in the well. Day labels are left empty here.
 */
namespace Tidewhisker.Game;

static class CalendarLayout
{
    const int Columns = 5;
    const float TileSize = 140;
    const float Pitch = 158;

    /// <summary>
    /// The 13 pictures repeat in order, so day 14 (index 13) shows the bell again and day 25 (index
    /// 24) the reindeer.
    /// </summary>
    static readonly string[] ornaments =
    [
        "bell", "biscuit", "snow-cat", "bauble", "stocking", "wreath", "pudding", "candle", "penguin", "sweet",
        "snow-globe", "reindeer", "cabin",
    ];

    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyChristmasCalendarDialog();
        dialog.days = [.. Enumerable.Range(0, DailyChristmasManager.LastDay).Select(index => Day(dialog, index))];
        return NotificationLayout.Item(dialog,
            NotificationLayout.Icon("christmasIcon", "christmas/tree", Texts.Get("christmas.christmasIcon"))
                .Hopping(), Texts.Get("christmas.title"), 940, 1380,
            Kit.Picture("christmas/harbour-night").At(0, 466).Holding(
                Kit.Picture("christmas/santa-cat").Scaled(0.66f).At(0, -26)),
            Kit.Well(830, 836).At(0, -86).Holding(dialog.days.Select(day => day.Node)),
            Kit.Text(Texts.Get("christmas.howItWorks"), 800, 36).At(0, -556));
    }

    // Placed by hand: a grid would close the gap when today's tile leaves it.
    static ChristmasGiftDayBehaviour Day(INotifyChristmasCalendarDialog dialog, int index)
    {
        // The middle, 2, centres both columns and rows: index 0 lands at (-316, 316), index 12 at
        // (0, 0) and index 24 at (316, -316). Centring the rows this way relies on there being as
        // many rows as columns, which 25 days give.
        const int middle = Columns / 2;
        var day = new ChristmasGiftDayBehaviour();
        var stars = Enumerable.Range(0, ChristmasGiftDayBehaviour.MostStars).Select(_ => Kit.Icon("icons/star", 46));
        day.button = new Button();
        day.button.Clicked += () => dialog.Claim(day);
        Kit.Group(TileSize, TileSize,
                Kit.Tile(Color.White, TileSize,
                        Kit.Icon($"christmas/{ornaments[index % ornaments.Length]}", 96).At(14, -8)
                            .Bind(out day.ornament))
                    .Bind(out day.card),
                Kit.Fill(ChristmasGiftDayBehaviour.TodayColor, 30).Stretched().Hidden().Bind(out day.bg),
                Kit.Caption("", 70, 42).At(-34, 42).Bind(out day.dayLabel),
                Kit.Row(gap: -6, stars).At(0, -58).Bind(out day.stars))
            .Named($"day{index + 1}").At((index % Columns - middle) * Pitch, (middle - index / Columns) * Pitch)
            .With(day.button, day);
        return day;
    }
}
