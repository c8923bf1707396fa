/*
 * Pays gems for the meal that is being served now, and shows the state of lunch and dinner.
 * OnFrame refreshes the labels, icon and cached meal when the hour changes, and sets on each frame
 * whether the button can be pressed. A press runs AddGemsByWatchingAd, which marks the meal as
 * taken, starts the video, pays, refreshes and closes. MealLayout fills the button, label and
 * particle fields, so it must build the panel before frames run.
 */
namespace Tidewhisker.Game;

/// <summary>Lunch and dinner each bring a few gems. They are paid as the video starts, however it ends.</summary>
public sealed class INotifyFoodTimeDialog : InGameNotificationDialog<INotifyFoodTime>
{
    const string contentId_gemChestOpen = "contentId_gemChestOpen";

    internal readonly Meal[] meals = [new("FIRSTTIME", Texts.Get("meal.lunch"), 12),
        new("SECONDTIME", Texts.Get("meal.dinner"), 18)];
    internal readonly Label[] stateLabels = new Label[2];
    internal readonly int gemCount = Content.Settings<DailySettings>().MealGemCount;
    internal Button watchAdToGetExtraGemsButton = null!;
    internal ParticleSystem addDubbleEffects = null!;

    /// <summary>
    /// The meal that could be taken at the last refresh, or null. It may be out of date, so a press
    /// checks it again.
    /// </summary>
    Meal? served;
    /// <summary>
    /// Whole hours since the start of DateTime's calendar. It starts at 0, so the first frame
    /// refreshes.
    /// </summary>
    long shownHour;

    public void AddGemsByWatchingAd()
    {
        // With no meal the left side is null, which also differs from true, so one test covers
        // both cases.
        if (served?.CanBeTakenAt(Clock.LocalNow) != true)
            return;
        Analytics.Send("Foodtime_BtnClick");
        // Stores the day before the video and the payment, so a second press on the same day fails
        // the check above. The callback below holds only effects and analytics.
        served.Take(Clock.LocalNow);
        Ads.ShowVideo(ADS_Placement.GemChestExtra, () =>
        {
            Node.PunchScale(0.2f, 0.4f, 5, 0.5f);
            addDubbleEffects.Play();
            Analytics.Send("Foodtime_Ads_Start");
            Analytics.Send("Foodtime_Ads_End");
        });
        GemGainVisual.Instance.GainGems(gemCount, new Vector2(0, 480), Earning(gemCount, ResourceType.Gems));
        CrownExpGranterManager.Instance.Grant(ADS_Placement.GemChest, Earning(0, ResourceType.CrownExp));
        UpdateTimeAndButtonState(Clock.LocalNow);
        Close(false);
    }

    protected override void OnIGNHasBeenSet() => customSize = PanelSize;

    protected override void OnAboutToOpen()
    {
        if (meals.Any(meal => meal.IsServedAt(Clock.LocalNow)))
            Analytics.Send("Foodtime_WinOpenCanUse");
        Analytics.Send("Foodtime_WinOpen");
    }

    protected override void OnFrame()
    {
        var now = Clock.LocalNow;
        // Counts hours across days, so 12:00 today differs from 12:00 yesterday. Meals start and
        // end on full hours, so an hourly refresh catches each change.
        if (now.Ticks / TimeSpan.TicksPerHour != shownHour)
            UpdateTimeAndButtonState(now);
        watchAdToGetExtraGemsButton.Interactable = served is not null && Ads.IsVideoAvailable;
    }

    static ResourceChangeData Earning(int amount, ResourceType resource) =>
        ResourceChangeData.Earn(contentId_gemChestOpen, amount, resource, ResourceChangeReason.GemChestOpen);

    void UpdateTimeAndButtonState(DateTime now)
    {
        shownHour = now.Ticks / TimeSpan.TicksPerHour;
        served = meals.FirstOrDefault(meal => meal.CanBeTakenAt(now));
        icon.ShowsBadge = served is not null;
        icon.SetCaption(served is null ? Texts.Get("meal.mealIcon") : Texts.Get("meal.served"),
            served is null ? null : Theme.Confirm);
        // Zip pairs label and meal by position. At 13:00 an untaken lunch, served from 12 up to
        // 14, is shown as serving; once taken it is shown as eaten.
        foreach (var (label, meal) in stateLabels.Zip(meals))
        {
            (label.Text, label.Color) = meal == served ? (Texts.Get("meal.serving"), Theme.Highlight)
                : (meal.WasTakenBy(now) ? Texts.Get("meal.eaten") : Texts.Get("meal.notMealTime"), Theme.SoftText);
        }
    }
}
