namespace Tidewhisker.Game;

/// <summary>An on/off switch: its knob slides to one end and its track takes that end's colour.</summary>
public sealed class ToggleButtonBehaviour : Component
{
    const float SlideSeconds = 0.2f;

    internal Node knob = null!;
    internal Node inActiveTarget = null!;
    internal Node activeTarget = null!;
    internal Graphic image = null!;
    internal Color activeColor;
    internal Color inActiveColor;

    // On until told otherwise, whatever the knob shows; the owner sets it right before it is seen.
    bool isActive = true;

    public bool IsActive => isActive;

    public void ToggelActive()
    {
        if (isActive)
            SetOff();
        else
            SetOn();
    }

    public void SetOn() => Slide(activeTarget, activeColor, on: true);

    public void SetOff() => Slide(inActiveTarget, inActiveColor, on: false);

    protected override void OnDestroy() => knob.KillTweens();

    void Slide(Node target, Color color, bool on)
    {
        knob.KillTweens();
        knob.MoveX(target.X, SlideSeconds);
        image.Color = color;
        isActive = on;
    }
}
