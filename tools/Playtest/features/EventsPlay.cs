/*
 * Brings a game to where the seasonal events can be played, and pictures the events and the
 * fireworks. UnlockEvents has to come before Dialog is read, as Dialog expects exactly one event
 * in the side list and fails otherwise. The event album then works on the challenges behind that
 * dialog, completing goals directly, and goes by pointer through the tabs. Fireworks are
 * consumables, granted and used up through their manager.
 */
namespace Tidewhisker.Playtest;

public static class EventsPlay
{
    /// <summary>The dialog of the event that is running.</summary>
    public static INotifyEventChallengesDialog Dialog => (INotifyEventChallengesDialog)InnerGameNotifyManager.Instance
        .GetUIInGameNotificationItem(InnerGameNotify.IN_GAME_NOTIFY.ChallengeEvent).Single().Dialog;

    /// <summary>Claims quests up to the one that the events wait for, and clears the side list to make room.</summary>
    public static void UnlockEvents(this GameSession game)
    {
        // Waits for the required quest of every event in the content, not only of the one that is
        // running.
        while (!Content.All<EventContent>().All(each => each.HasCompletedRequiredQuest))
        {
            // There must be a quest left to claim; the wait gives the next one time to take its
            // place.
            QuestManager.Instance.CurrentQuest!.Claim();
            game.Wait(3);
        }
        var notifications = InnerGameNotifyManager.Instance;
        // The newest quest notice is kept along with the event's own; Last fails if there is no
        // quest notice.
        var current = notifications.ActiveNotifications.OfType<INotifyQuest>().Last();
        // The list is copied first, as removing a notice changes the list being read.
        notifications.ActiveNotifications.Where(ign => ign != current && ign is not INotifyChallengeEvent).ToList()
            .ForEach(notifications.Remove);
        game.Wait(3);
    }

    public static void ScrollToEventOffer(this GameSession game)
    {
        // The pointer moves up by 500 in half a second, which brings the lower part of the dialog
        // into view.
        game.Drag(game.Point(540, 1400), game.Point(540, 900), 0.5);
        game.Wait(1);
    }

    /// <summary>
    /// Reports the whole target as progress, so the goal finishes through its usual notice. The
    /// reward is still to be collected.
    /// </summary>
    public static void Complete(this Base_Goal goal) => goal.NotifyProgress(goal.GetTargetValue());

    /// <summary>
    /// The grant keeps to the consumable's limit, so less than the asked amount may arrive.
    /// </summary>
    public static void GiveConsumable(string name, int amount) => ConsumableManager.Instance.Grant(
        Content.Get<Base_Consumable>(name), amount, ResourceChangeReason.ForTesting, overrideMaxLimit: false);

    [Step("unlock-events")]
    static void Unlock(GameSession game, string[] words) => game.UnlockEvents();

    [Step("give-consumable NAME AMOUNT")]
    static void Give(GameSession game, string[] words) => GiveConsumable(words[0], Arguments.Parse<int>(words[1]));

    /// <summary>
    /// Lists only what is held, so a name that is missing means none.
    /// </summary>
    [State("consumables")]
    static object Consumables() => Content.All<Base_Consumable>().Where(ConsumableManager.Instance.Has)
        .ToDictionary(each => each.AssetName, ConsumableManager.Instance.GetAmount);

    [Count("events")]
    static int Events(ContentSet content) => content.All<EventContent>().Count;

    [Album("events")]
    static void Album(Gallery gallery)
    {
        // Each event on the morning of its fifth day in 2026, whatever events the content holds.
        var visits = Content.Read(Resources.PathOf("content")).All<EventContent>().Select(each =>
            (each.AssetName, each.Availability.WindowAsOf(new DateTime(2026, 1, 1)).Opens.AddDays(4).AddHours(9)))
            .ToArray();
        // The dates were all worked out before this loop, from content read for the purpose, so
        // they do not depend on the games started here.
        foreach (var (name, date) in visits)
        {
            var game = gallery.NewGame(date);
            game.Play("unlock-events \n tap @eventIcon \n wait 1.2");
            gallery.Save($"{name}-info");
            game.ScrollToEventOffer();
            gallery.Save($"{name}-offer");
            var challenges = Dialog.EventContent.Challenges;
            // One challenge is brought halfway and the next to its goal, so that a single picture
            // shows both beside the untouched first.
            challenges[1].CurrentGoal.NotifyProgress(challenges[1].CurrentGoal.GetTargetValue() / 2);
            challenges[2].CurrentGoal.Complete();
            game.Play("tap @tab1 \n wait 0.5");
            gallery.Save($"{name}-challenges");
            if (name == "mid-autumn")
                ShowTheRest(gallery, game);
        }
    }

    [Album("fireworks")]
    static void FireworkAlbum(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("give-consumable firework 2 \n fill-sea 30 \n wait 2");
        gallery.Save("ready");
        // The three pictures follow one launch, at about 0.8, 1.3 and 1.85 s after the press, so a
        // changed wait shifts each later one.
        game.Play("tap @fireworkButton \n wait 0.8");
        gallery.Save("launch");
        game.Wait(0.5);
        gallery.Save("bursts");
        game.Wait(0.55);
        gallery.Save("star-trail");
        game.Wait(5);
        RocketItemPurchaseConfirmTween.Instance.Open(10);
        game.Wait(2.6);
        gallery.Save("bought");

        game = gallery.NewGame(new DateTime(2027, 2, 6, 9, 0, 0));
        game.UnlockEvents();
        var rockets = FireworkFishingManager.Instance.Firework;
        // Emptied only after UnlockEvents has claimed its quests, so that the button is pressed
        // with no firework in hand and offers more.
        ConsumableManager.Instance.ConsumeAll(rockets, ResourceChangeReason.ForTesting);
        game.Play("wait 1 \n tap @fireworkButton \n wait 1.5");
        gallery.Save("more");
    }

    /// <summary>
    /// Expects the event's dialog open and scrolled down to the offer, with its challenges tab
    /// showing, as the album leaves it.
    /// </summary>
    static void ShowTheRest(Gallery gallery, GameSession game)
    {
        foreach (var goal in Dialog.EventContent.Challenges[0].Goals)
        {
            // Each goal is completed and its reward collected before the next, until the first
            // challenge has none left.
            goal.Complete();
            goal.CollectReward();
        }
        game.Wait(0.5);
        gallery.Save("challenge-completed");
        // Drags the opposite way to ScrollToEventOffer and further, 700 against 500, so that the
        // page is back at its top.
        game.Play("tap @tab0 \n drag 540 900 540 1600 0.5 \n wait 1 \n tap @peekReward \n wait 0.8");
        gallery.Save("basket-preview");
        // The gems come first, as the basket is paid for with them.
        game.Play("give gems 1000 \n tap @buyBasket \n wait 1");
        gallery.Save("basket-bought");
    }
}
