namespace Tidewhisker.Game;

/// <summary>Cash that is waiting to be shown, and the whole time away in which it was earned.</summary>
public readonly record struct AwayEarnings(BigInteger Cash, float Seconds)
{
    public static AwayEarnings operator +(AwayEarnings a, AwayEarnings b) =>
        new(a.Cash + b.Cash, a.Seconds + b.Seconds);
}
