using static Tidewhisker.Game.ScreenManager;

namespace Tidewhisker.Game;

/// <summary>The player's own paw: it follows the pointer while that is pressed on the water.</summary>
public sealed class SwipeCatcher : CircleCatcher, ISingleton
{
    internal Collider sensor = null!;
    internal Node warning = null!;
    internal Node foam = null!;
    internal ParticleSystem particleSplasher = null!;
    internal SwipeTrail trailRenderer = null!;

    bool isInMenu;

    public event Action? OnFishSwiped;

    bool IsBlocked => isInMenu || DialogInteractionHandler.Instance.HasDialogActive();

    protected override void OnStart() => ScreenManager.Instance.OnScreenTransitionStarted += (screen, _) =>
        isInMenu = screen is not (Screen.Main or Screen.Tutorial or Screen.Tournament);

    protected override void OnPhysicsStep()
    {
        if (IsBlocked)
            return;

        // The frame of the release still moves it: a flick may end a long way from where it was last seen.
        if (Pointer.WentDown)
            Dip();
        else if (sensor.Enabled)
            Node.Position = Pointer.WorldPosition;
    }

    protected override void UpdateData()
    {
        base.UpdateData();
        if (sensor.Enabled && (!Pointer.IsHeld || IsBlocked))
            SetEffects(false);
    }

    protected override void OnFishCaught(FishBehaviour fish)
    {
        base.OnFishCaught(fish);
        OnFishSwiped?.Invoke();
    }

    void Dip()
    {
        Node.Position = Pointer.WorldPosition;
        sensor.Teleported();
        trailRenderer.Clear();
        SetEffects(true);
    }

    void SetEffects(bool on)
    {
        sensor.Enabled = warning.Active = foam.Active = on;
        if (on)
            particleSplasher.Play();
        else
            particleSplasher.Stop();
    }
}
