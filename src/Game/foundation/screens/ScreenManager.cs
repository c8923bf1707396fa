/*
 * Keeps one current screen and moves the panels and heads-up parts to match it. GoToScreen starts
 * the slides through RunTransition, then swaps the current and previous screens and raises the
 * start event. EndTransition runs the caller's callback and then the end event, mostly from the
 * tween that finishes the slide. The game begins on the tutorial screen and moves to the main one
 * after half a second, unless the tutorial has set IsFirstTime.
 */
namespace Tidewhisker.Game;

/// <summary>Slides the map and the shop over the fishing view, and the heads-up parts out of their way.</summary>
[StartsAfter]
public sealed class ScreenManager(MainLayers layers) : Component, ISingleton
{
    public enum Screen
    {
        Main,
        Map,
        Shop,
        Tutorial,
        Tournament,

        // These three are the tabs of the upgrade dialog, not screens.
        ShipPage,
        CatPage,
        EquipPage,
    }

    public const float ParkedY = -8000;

    const float SlideSeconds = 0.5f;

    Screen previousScreen = Screen.Tutorial;
    Action? internalScreenTransitionEnded;

    /// <summary>The new screen, then the old.</summary>
    public event Action<Screen, Screen>? OnScreenTransitionStarted;

    public event Action<Screen, Screen>? OnScreenTransitionEnded;

    public Screen CurrentScreen { get; private set; } = Screen.Tutorial;

    /// <summary>Set by the tutorial's first step, to keep the heads-up parts away at the start.</summary>
    public bool IsFirstTime { get; set; }

    public void GoToScreen(Screen screen, Action? callback = null)
    {
        // The dialog's tabs stand last in the enum, so one comparison picks them out; a real
        // screen added after ShipPage would open the dialog instead of sliding in.
        if (screen >= Screen.ShipPage)
        {
            QuestManager.Instance.OpenUpgradePage(screen);
            return;
        }

        // One callback is held at a time: a new request replaces one still waiting, and a null
        // drops it.
        internalScreenTransitionEnded = callback;
        if (screen == CurrentScreen)
            return;

        // This must run before the swap below, because it takes the leaving panel from
        // CurrentScreen.
        RunTransition(screen);
        (previousScreen, CurrentScreen) = (CurrentScreen, screen);
        OnScreenTransitionStarted?.Invoke(screen, previousScreen);
    }

    protected override void OnStart() => this.RunAfterDelay(0.5f, () =>
    {
        if (CurrentScreen == Screen.Tutorial && !IsFirstTime)
            GoToScreen(Screen.Main);
    });

    void RunTransition(Screen screen)
    {
        Node[] moving =
        [
            layers.Map, layers.Shop, layers.Crew, layers.Notifications,
            layers.BottomBar, layers.ShopButton, layers.MapButton,
        ];
        // Slides still running jump to their ends before new ones start, so that two never pull at
        // one node. It comes before the arriving panel is made active, as a leaving slide ends by
        // turning its panel off.
        foreach (var node in moving)
            node.KillTweens(complete: true);

        if (screen == Screen.Tournament)
        {
            ShowSideButtons(false);
            return;
        }

        ShowHud(screen == Screen.Main);
        // From Map to Shop, the shop arrives at 0.5 s and the transition ends there; the map only
        // then starts to leave, and is parked and inactive at 1 s.
        var leaving = PanelOf(CurrentScreen);
        if (PanelOf(screen) is { } arriving)
        {
            arriving.Active = true;
            arriving.MoveY(0, SlideSeconds).Then(() => EndTransition(screen));
        }

        // The shop slides in over the map, which must still go once covered, or it would hide the sea afterwards.
        var slideOut = leaving?.MoveY(ParkedY, SlideSeconds).Eased(Ease.InCubic)
            .After(screen == Screen.Shop ? SlideSeconds : 0).Then(() => leaving.Active = false);
        // The main screen has no panel to arrive, so its end hangs on the leaving one.
        if (screen == Screen.Main)
            slideOut?.Then(() => EndTransition(screen));
        // No slide is waited for in these cases, so the end comes at once, before GoToScreen swaps
        // the screens.
        if (screen == Screen.Tutorial || (screen == Screen.Main && CurrentScreen == Screen.Tutorial))
            EndTransition(screen);
    }

    void EndTransition(Screen screen)
    {
        // An end that comes for the screen just left is passed over: with Map current and Main
        // previous, an end for Main does nothing.
        if (screen == previousScreen)
            return;

        var callback = internalScreenTransitionEnded;
        // Cleared before the call, so that a callback which goes to another screen can leave one
        // of its own here.
        internalScreenTransitionEnded = null;
        callback?.Invoke();
        OnScreenTransitionEnded?.Invoke(screen, previousScreen);
    }

    Node? PanelOf(Screen screen) => screen switch { Screen.Map => layers.Map, Screen.Shop => layers.Shop, _ => null };

    void ShowHud(bool shown)
    {
        layers.Crew.MoveX(shown ? 25 : -135, SlideSeconds);
        layers.Notifications.MoveX(shown ? -75 : 135, SlideSeconds);
        layers.BottomBar.MoveY(shown ? 161 : -220, SlideSeconds);
        (layers.Abilities.Alpha, layers.Abilities.Touchable) = (shown ? 1 : 0, shown);
        // Hiding the rest leaves the side buttons where they are; only the tournament sends them
        // away.
        if (shown)
            ShowSideButtons(true);
    }

    void ShowSideButtons(bool shown)
    {
        // The two buttons mirror each other: shown, the map's is at 121 and the shop's at -121;
        // hidden, at -135 and 135.
        var (x, seconds) = shown ? (121, 0.3f) : (-135, SlideSeconds);
        layers.MapButton.MoveX(x, seconds);
        layers.ShopButton.MoveX(-x, seconds);
    }
}
