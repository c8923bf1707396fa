namespace Tidewhisker.Engine;

/// <summary>Angles in degrees, anticlockwise.</summary>
public static class Angles
{
    /// <summary>The angle from the x axis to a direction.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float Between(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
