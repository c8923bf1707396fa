/*
 * Evaluates a cubic Hermite spline over keys that must be in ascending order of time. Smooth
 * leaves the tangents at zero, so the curve is level at each key; Linear sets them to the slopes
 * of the neighbouring pieces.
 */
namespace Tidewhisker.Engine;

/// <summary>A smooth line through keyframes. Outside its keys it holds the end values.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float InTangent = 0, float OutTangent = 0);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>A curve that eases from point to point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    /// <summary>A curve of straight pieces.</summary>
    public static Curve Linear(params (float Time, float Value)[] points)
    {
        // The ends have no piece beyond them, so their outer slope is 0.
        float Slope(int from) => from < 0 || from + 1 >= points.Length
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);

        return new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(i - 1), Slope(i)))]);
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            // The strict comparison means that of two keys at one time the later wins, and that
            // Hermite never gets a zero span.
            if (time < keys[i].Time)
                return Hermite(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    static float Hermite(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // Tangents are in value per unit of time, hence the span. From 0 to 1 with level tangents,
        // t = 0.25 gives 0.0625 * 2.5, about 0.156.
        return rest * rest * ((1 + 2 * t) * from.Value + t * span * from.OutTangent)
            + t * t * ((3 - 2 * t) * to.Value - rest * span * to.InTangent);
    }
}
