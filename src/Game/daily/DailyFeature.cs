using static Tidewhisker.Game.InnerGameNotify;

namespace Tidewhisker.Game;

/// <summary>What brings a player back: the daily catch, the wheel, the free chest, meal times and rush time.</summary>
static class DailyFeature
{
    public static void Install(MainLayers scene)
    {
        var settings = Content.Settings<DailySettings>();

        // On the canvas rather than in the world, so that it ripples the shop too.
        var ripple = scene.Top.Add(new CustomImageEffect().Build()).Get<CustomImageEffect>();
        scene.Managers.With(
            new DailyGiftManager(), new WheelBehaviour(), new WheelBonusHandler(),
            new RushTimeHandler(settings.RushTimeSkill, ripple, scene.Top));

        scene.NotificationKinds.Add<INotifyDailyGift>(IN_GAME_NOTIFY.DailyGift, DailyCatchLayout.Item);
        scene.NotificationKinds.Add<INotifyFishValueBonus>(IN_GAME_NOTIFY.FishValueBonus, WheelBonusLayout.Item);
        scene.NotificationKinds.Add<INotifyFoodTime>(IN_GAME_NOTIFY.FoodTime, MealLayout.Item);

        scene.ShopDaily.Holding(WheelLayout.Section(), FreeChestLayout.Section(settings.DailyGiftSkill));
        scene.ShopBoosts.Add(
            ShopTileLayout.Boost(settings.RushTimeSkill, RushTimeHandler.ItemId, "buyRushTime", Theme.Teal));
    }
}
