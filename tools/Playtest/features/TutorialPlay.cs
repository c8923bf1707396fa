namespace Tidewhisker.Playtest;

public static class TutorialPlay
{
    public static bool IsDone => !StepsLeft.Any();

    /// <summary>The ids of the steps still to do.</summary>
    public static IEnumerable<string> StepsLeft => Steps.Where(step => !step.HasCompleted).Select(step => step.Id);

    public static TutorialRequest Request => CharacterConversationHandler.InstanceOrNull switch
    {
        null => TutorialRequest.None,
        { AwaitsName: true } => TutorialRequest.Name,
        { AwaitsTap: true } => TutorialRequest.TapToGoOn,
        { IsInConversation: true } => TutorialRequest.Wait,
        _ when SpotlightPoint is not null => TutorialRequest.TapSpotlight,
        _ when TutorialManager.Instance.IsCapturing => TutorialRequest.Wait,
        _ => Showing is TutorialSliceSwiping ? TutorialRequest.Swipe : TutorialRequest.None,
    };

    /// <summary>The step whose info box is up.</summary>
    public static TutorialSliceBase? Showing => Steps.FirstOrDefault(step => step.IsShowing);

    /// <summary>The middle of the spotlight, once it takes a press.</summary>
    public static Vector2? SpotlightPoint =>
        Showing is { HasDelayed: true, Target: { } target } ? target.WorldRect.Center : null;

    static IEnumerable<TutorialSliceBase> Steps => TutorialManager.InstanceOrNull?.Slices ?? [];

    /// <summary>Completes every step for good, and leaves the main screen up with nothing in the way.</summary>
    public static void SkipTutorial(this GameSession game)
    {
        if (TutorialManager.InstanceOrNull is { } manager)
        {
            foreach (var step in manager.Slices.Where(step => !step.HasCompleted))
                manager.TutorialSliceCompleted(step.Id);
            manager.SaveTutorialCompleteStates();
            manager.Node.Destroy();
            foreach (var rival in game.Stage.World.FindAll<BGGameMovementHandler>())
            {
                rival.Depart();
                CameraMovement.Instance.BgIntroductionZoomEnd();
            }
        }

        game.Wait(0.5);
        if (ScreenManager.Instance.CurrentScreen == ScreenManager.Screen.Tutorial)
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main);
        game.Wait(0.7);
    }

    /// <summary>
    /// Does the one thing that the tutorial asks for, by pointer, in a quarter of a second. Returns false, with no
    /// time spent, if the game is free to be played; swiping is left to the caller.
    /// </summary>
    public static bool AnswerTutorial(this GameSession game)
    {
        switch (Request)
        {
            case TutorialRequest.None or TutorialRequest.Swipe:
                return false;
            case TutorialRequest.Name when Screen.Offers("confirmName"):
                game.Tap("@confirmName");
                break;
            case TutorialRequest.TapToGoOn:
                game.Tap("@conversation");
                break;
            case TutorialRequest.TapSpotlight:
                game.Tap(SpotlightPoint!.Value);
                break;
        }

        game.Wait(0.25);
        return true;
    }

    /// <summary>Answers the tutorial until it lets the player go, and fails if it never does.</summary>
    public static void FollowTutorial(this GameSession game) =>
        game.WaitUntil(() => !game.AnswerTutorial(), seconds: 5);

    [Step("follow-tutorial")]
    static void Follow(GameSession game, string[] words) => game.FollowTutorial();

    [Step("finish-tutorial")]
    static void Finish(GameSession game, string[] words) => new NewPlayer(game).FinishTutorial();

    [Step("skip-tutorial")]
    static void Skip(GameSession game, string[] words) => game.SkipTutorial();

    [State("tutorial")]
    static object State() => new { Done = IsDone, Request = $"{Request}", StepsLeft };

    [Album("tutorial")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame(withTutorial: true);
        var (count, last) = (0, "");
        new NewPlayer(game).FinishTutorial(() =>
        {
            var conversations = CharacterConversationHandler.Instance;
            var scene = Request switch
            {
                // The chests and the cat that the tutorial hands out.
                TutorialRequest.None when TutorialManager.Instance.IsRevealShowing => "reveal",
                TutorialRequest.None or TutorialRequest.Wait => null,
                TutorialRequest.Name => "name",
                TutorialRequest.TapToGoOn => $"{conversations.Current}".Replace("Tutorial", ""),
                _ => Showing!.Id,
            };
            if (scene is null || (scene == last && Request != TutorialRequest.TapToGoOn))
                return;
            game.Wait(0.8);
            gallery.Save($"{++count:D2}-{last = scene}");
        });
    }
}
