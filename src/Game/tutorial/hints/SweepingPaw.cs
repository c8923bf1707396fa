namespace Tidewhisker.Game;

/// <summary>Shows how to swipe: a lazy figure of eight over the open water ahead of the boat.</summary>
public sealed class SweepingPaw : Component
{
    const float PeriodSeconds = 3;

    static readonly Vector2 middle = new(-20, 440);
    static readonly Vector2 reach = new(310, 90);

    protected override void OnFrame()
    {
        var phase = (float)(Time.Now % PeriodSeconds) / PeriodSeconds * MathF.Tau;
        Node.Position = middle + reach * new Vector2(MathF.Sin(phase), MathF.Sin(2 * phase));
    }
}
