namespace Tidewhisker.Game;

public static class MervostExtensions
{
    const int FixedPointOne = 10000;

    /// <summary>
    /// Calls back after some game time. Nothing happens if the component is off now, or its node by then.
    /// </summary>
    public static void RunAfterDelay(this Component go, float runAfterSeconds, Action? callbackToRunAfterDelay)
    {
        if (go.Enabled && callbackToRunAfterDelay is not null)
            go.Delay(runAfterSeconds, callbackToRunAfterDelay);
    }

    /// <summary>Multiplies by a factor kept to four decimals, or to a whole number once it is above 9999.</summary>
    public static BigInteger MultiplyFloat(this BigInteger bigInteger, float value) => value > 9999
        ? bigInteger * new BigInteger(MathF.Round(MathF.Min(value, float.MaxValue)))
        : bigInteger * int.CreateSaturating(value * FixedPointOne) / FixedPointOne;

    /// <summary>Turns a node so that its top points at a target.</summary>
    public static void LookAt2D(this Node node, Vector2 target) =>
        node.WorldAngle = Angles.Of(target - node.WorldPosition) - 90;

    public static Dictionary<T, int> DistinctAndCount<T>(this IEnumerable<T> items) where T : notnull =>
        items.CountBy(item => item).ToDictionary();
}
