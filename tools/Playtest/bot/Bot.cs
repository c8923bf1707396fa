/*
 * Plays a visit as a series of single moves. Play repeats Move until the time is up or its
 * condition holds, and Move tries the tutorial, then whatever blocks the view, then the chores,
 * and fishes for a second if none of them acted. The helpers share one Hand, so they drive the
 * same pointer, and its clock times the visit, the chores' rests and the check for being stuck.
 */
namespace Tidewhisker.Playtest;

/// <summary>
/// A keen player who pays nothing. It reads the game's state as a player reads the screen, and acts by pointer alone.
/// </summary>
public sealed class Bot
{
    const double MostSecondsInMenus = 180;
    const double SecondsToRead = 0.5;
    /// <summary>
    /// Starting over needs more than this left of the visit, so in a visit of ten minutes it can
    /// only happen in the first five.
    /// </summary>
    const double SecondsToRebuild = 300;

    readonly GameSession game;
    readonly Hand hand;
    readonly Angler angler;
    readonly Collector collector;
    readonly Chore[] chores;
    /// <summary>
    /// Both are times on the clock of hand.Now, and Play sets them anew for each visit.
    /// </summary>
    double leavesAt, lastFishedAt;

    public Bot(GameSession game)
    {
        this.game = game;
        hand = new Hand(game);
        (angler, collector, Logbook) = (new Angler(hand), new Collector(game, hand), new Logbook(game));
        var (skipper, quartermaster) = (new Skipper(game, hand), new Quartermaster(hand));
        // The order is the priority: Move stops at the first chore that is due and rested, so a
        // later one runs only when those before it decline. The last argument is the rest in
        // seconds, counted from the end of the work.
        chores =
        [
            new(() => Skipper.CanSail, skipper.Sail, 1),
            new(() => Collector.IconToOpen is not null, () => hand.Tap(Collector.IconToOpen), 1),
            new(() => Collector.WantsToShop, collector.Shop, 30),
            new(() => Skipper.WantsWhatIsOffered, skipper.HoldMainButton, 2),
            new(() => Skipper.WantsFromWorkshop && !Skipper.WantsWhatIsOffered, skipper.VisitWorkshop, 25),
            new(() => Skipper.WantsToStartOver && leavesAt - hand.Now > SecondsToRebuild, skipper.StartOver, 30),
            new(() => Quartermaster.WantsToHire, quartermaster.Hire, 20),
            new(() => Quartermaster.ItemToWorkOn is not null, quartermaster.WorkOnItem, 20),
            new(() => Quartermaster.CatToTrain is not null, quartermaster.Train, 60),
            new(() => Quartermaster.NodeToLearn is not null, quartermaster.Learn, 90),
            new(() => Collector.ReadyCat is not null, collector.UseCat, 60),
            new(() => Skipper.ReadyPowerUp is not null, () => hand.Tap(Skipper.ReadyPowerUp!.AssetName, 0), 5),
        ];
    }

    public Logbook Logbook { get; }

    /// <summary>Plays one visit, from a game that has just started, until the time is up or something holds.</summary>
    public void Play(double minutes, Func<bool>? until = null)
    {
        Logbook.Watch();
        (leavesAt, lastFishedAt) = (hand.Now + minutes * 60, hand.Now);
        // Both conditions are read only between moves, so a long chore can carry the visit past
        // its end.
        while (hand.Now < leavesAt && until?.Invoke() != true)
        {
            Logbook.Note(hasSomethingToDo: Skipper.CanBuyAnything || Collector.HasSomethingToClaim);
            Move();
            // Only fishing resets lastFishedAt, so a loop of dialogs or chores that never gets
            // back to the water ends here after 180 seconds.
            if (hand.Now - lastFishedAt > MostSecondsInMenus)
                throw new PlaytestException($"the bot is stuck; the screen shows: {string.Join(" | ", Screen.Texts)}");
        }

        hand.Lift();
        Logbook.Note(hasSomethingToDo: true);
    }

    void Move()
    {
        // At most one of these acts per call; Play then notes the state again before the next
        // move.
        if (FollowTutorial() || collector.ClearTheView())
            return;
        // During a boss fight no chore may interrupt, since each one lifts the paw first.
        if (!CameraMovement.bossTime && chores.Any(chore => chore.TryDo(hand)))
            return;

        Logbook.IsFishing = true;
        angler.Fish(1);
        (Logbook.IsFishing, lastFishedAt) = (false, hand.Now);
    }

    bool FollowTutorial()
    {
        // A request to swipe is left to the rest of Move, where the Angler's fishing does the
        // swiping.
        if (TutorialPlay.Request is TutorialRequest.None or TutorialRequest.Swipe)
            return false;

        hand.Wait(SecondsToRead);
        game.AnswerTutorial();
        return true;
    }
}
