using R3;

namespace Tidewhisker.Game;

/// <summary>The boat under way. It stays where it is on screen, and the sea passes by.</summary>
public sealed class BoatMovementHandler : Component
{
    const float SailingSeconds = 3;
    const float SlowingSeconds = 5;
    const float TournamentSpeed = 0.3f;
    const float TournamentWake = 3;

    /// <summary>1 is full speed. It means something only while a trip is being shown.</summary>
    public static float boatMovementSpeed = 1;

    /// <summary>Multiplies the width of the wake.</summary>
    public static float effectboost = 1;

    internal Node[] objectsToActivateWhen = [];

    /// <summary>The speed of the trip being shown, or 0.</summary>
    public static float TravelSpeed => SwimStraight.isSimulatingBoatMovement ? boatMovementSpeed : 0;

    protected override void OnCreate()
    {
        DWLProgressBehaviour.OnDwProgressing += StartLevelTrip;
        // A frame later, when the run has been set up and its clock wound.
        TournamentManager.Instance.OnJoinTournament += _ => Delay(0, StartTournamentTrip);
        Own(TournamentManager.Instance.isRace.Where(isRacing => !isRacing).Subscribe(_ => Stop()));
    }

    void StartLevelTrip()
    {
        var map = DWLProgressBehaviour.Instance;
        SetOut(speed: 1, wake: 1, SailingSeconds).WithId("BoatMovementHandlerSpeedValueTweener")
            .OnStart(() => map.NextIslandMoves(SlowingSeconds));
        map.CurrentIslandMoves(SailingSeconds);
    }

    void StartTournamentTrip()
    {
        if (TournamentManager.Instance is { IsInsideTournament: true, TimeLeft: var seconds })
            SetOut(TournamentSpeed, TournamentWake, seconds).WithId("TournamentBoatMovementHandlerSpeedValueTweener");
    }

    /// <summary>Returns the slowing down that follows.</summary>
    Tween SetOut(float speed, float wake, float seconds)
    {
        Tweens.Kill(this);
        (boatMovementSpeed, effectboost) = (speed, wake);
        ShowTrip(true);
        return Tween.To(() => boatMovementSpeed, slower => boatMovementSpeed = slower, 0, SlowingSeconds)
            .After(seconds).For(this).Then(Stop);
    }

    void Stop()
    {
        Tweens.Kill(this);
        boatMovementSpeed = 0;
        ShowTrip(false);
    }

    void ShowTrip(bool shown)
    {
        SwimStraight.isSimulatingBoatMovement = shown;
        foreach (var node in objectsToActivateWhen)
            node.Active = shown;
    }
}
