namespace Tidewhisker.Game;

/// <summary>The wheel's pointer, which each passing peg knocks aside with a tick.</summary>
public sealed class HingeBehaviour(Node wheel) : Component
{
    const float PegDegrees = 30;

    bool isWheelActive;
    double fastUntil;
    float t;
    int lastPeg;

    public void WheelActivated(float spinTime)
    {
        Node.KillTweens();
        (isWheelActive, fastUntil) = (true, Time.Now + 0.8f * spinTime);
    }

    public void WheelStopped()
    {
        isWheelActive = false;
        Node.RotateTo(0, 0.3f).Eased(Ease.OutBack);
    }

    protected override void OnFrame()
    {
        if (!isWheelActive)
            return;
        var peg = (int)(wheel.Angle / PegDegrees);
        if (peg != lastPeg)
            AudioManager.Instance.OneShooter("wheel-tick");
        lastPeg = peg;

        // At speed the pegs pass between frames, so the pointer just flutters.
        t += 4.9f * Time.Delta;
        var past = wheel.Angle % PegDegrees;
        Node.Angle = Time.Now < fastUntil
            ? (t % 0.5f + 0.5f) * -50
            : 6 * (50 - Math.Clamp(past, 25, PegDegrees) - Math.Clamp(PegDegrees - past, 25, PegDegrees));
    }
}
