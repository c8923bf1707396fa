/*
 * Runs the Christmas calendar as a dialog whose taps go through Claim. The first tap expands the
 * tile and builds the present, the second opens it, a day with stars adds a step for the bonus
 * offer, and the last tap closes the dialog. christmasPresentInstance, isOpened and hasSpecial
 * record the step reached, while isAnimating drops taps made during a step's animation.
 */
namespace Tidewhisker.Game;

/// <summary>Today's tile grows to fill the screen, and each tap on it takes the present a step on.</summary>
public sealed class INotifyChristmasCalendarDialog : InGameNotificationDialog<INotifyChristmasGift>
{
    internal ChristmasGiftDayBehaviour[] days = [];

    ChristmasPresentOpening? christmasPresentInstance;
    /// <summary>
    /// Fixed at opening, so that the tiles and the special-day test speak of the same day until
    /// OnFrame removes the dialog.
    /// </summary>
    DateTime relevantDateForThisDialog;
    bool isAnimating;
    bool isOpened;
    bool hasSpecial;

    static DailyChristmasManager Calendar => DailyChristmasManager.Instance;

    bool IsSpecialDay => StarsOf(relevantDateForThisDialog.Day) > 0;

    public void Claim(ChristmasGiftDayBehaviour tile)
    {
        if (isAnimating)
            return;

        if (christmasPresentInstance is not { } present)
        {
            tile.Expand(Node);
            christmasPresentInstance = Node.Add(PresentLayout.Build());
            AudioManager.Instance.OneShooter("calendar-select-0");
            AudioManager.Instance.OneShooter("calendar-select-1");
            BeBusy(1);
        }
        else if (!isOpened)
        {
            isOpened = true;
            present.Open();
            BeBusy(1.5f);
        }
        else if (IsSpecialDay && !hasSpecial)
        {
            hasSpecial = true;
            present.SpecialOffer();
            BeBusy(3);
        }
        else
        {
            // Set without BeBusy, so nothing here releases it and a further tap cannot start a
            // second closing.
            isAnimating = true;
            present.Close();
            tile.FadeOut();
            Delay(0.5f, () => Close(false));
        }
    }

    protected override void OnAboutToOpen()
    {
        relevantDateForThisDialog = Calendar.Now.Date;
        AudioManager.Instance.OneShooter("christmas-bells");
        foreach (var (index, tile) in days.Index())
            tile.SetDay(index + 1, relevantDateForThisDialog.Day, StarsOf(index + 1));
    }

    protected override void OnFrame()
    {
        // Once midnight has passed, the tiles show yesterday as today, so the dialog goes.
        if (IsOpen && Calendar.Now.Date > relevantDateForThisDialog)
            RemoveDialog();
    }

    static int StarsOf(int day) => Calendar.GetDailyGiftContentPossibilitiesForStreak(day).Visuals.Stars;

    void BeBusy(float seconds)
    {
        isAnimating = true;
        Delay(seconds, () => isAnimating = false);
    }
}
