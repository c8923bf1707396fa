/*
 * Builds the notification item for the meals: icon, showcase, hint, one card for each meal and the
 * video button. The dialog is created first, then supplies the meals, gem count and click action,
 * and receives the nodes that it later updates.
 */
namespace Tidewhisker.Game;

static class MealLayout
{
    public static UIInGameNotificationItem Item()
    {
        var dialog = new INotifyFoodTimeDialog();
        var icon = NotificationLayout.Icon("mealIcon", "daily/meal", Texts.Get("meal.mealIcon")).Hopping()
            .Holding(NotificationLayout.Cheer().Scaled(0.4f).Bind(out dialog.addDubbleEffects));
        // The index in the row below ties each card's state label to the meal at the same place in
        // dialog.meals. The stateLabels array has two places, so a third meal needs a longer
        // array.
        return NotificationLayout.Item(dialog, icon, Texts.Get("meal.title"), 860, 1190,
            Kit.Showcase(Kit.Group(0, 0,
                Kit.Icon("cats/cook", 330).At(-196, -60),
                Kit.Picture("daily/meal").Scaled(0.88f).At(140, -20).With(new Sway(2, 3, 6))), Theme.DeepGold),
            Kit.Text(Texts.Get("meal.hint"), 740, 34, Theme.SoftText).At(0, -39),
            Kit.Row(gap: 20, dialog.meals.Select((meal, index) => Kit.Card(360, 196,
                Kit.Text(meal.Title, 300, 44).At(0, 56),
                Kit.Number(meal.Period, 320, 40).At(0, 2),
                Kit.Text("", 300, 32).At(0, -50).Bind(out dialog.stateLabels[index])))).At(0, -182),
            NotificationLayout.Buttons(
                Kit.AdButton($"+{dialog.gemCount}<sprite name=gem>", 400, 140, dialog.AddGemsByWatchingAd)
                    .Named("takeMeal")
                    .Bind(out dialog.watchAdToGetExtraGemsButton)
                    .Holding(CrownExpGranter.Badge(ADS_Placement.GemChest))).At(Anchor.Bottom, 0, 186));
    }
}
