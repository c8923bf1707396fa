namespace Tidewhisker.Game;

/// <summary>A place to enter the water from. It is tied to the screen's edges, and so follows the zoom.</summary>
public sealed class SpawnPosition
{
    public enum Spread
    {
        Point,
        HorisontalScreenArea,
        VerticalScreenArea,
        AreaOffset,
    }

    /// <summary>From -1 at the left and bottom edges to 1 at the right and top ones.</summary>
    public required Vector2 Edge { get; init; }

    /// <summary>The way fish face, in degrees anticlockwise from straight up.</summary>
    public required float Heading { get; init; }

    /// <summary>How far behind the place a fish starts, so that it swims into view.</summary>
    public float RunUp { get; init; } = 0.6f;

    public Spread Area { get; init; }
    public bool DisableInTournament { get; init; }

    public Vector2 Point => Across(Edge) - Angles.Direction(Heading + 90) * RunUp;

    public void Place(Node swimmer)
    {
        var point = Point;
        swimmer.Angle = Heading;
        swimmer.Position = Area switch
        {
            Spread.HorisontalScreenArea => point with { X = Rng.Range(CameraMovement.LeftX, CameraMovement.RightX) },
            Spread.VerticalScreenArea => point with { Y = Rng.Range(CameraMovement.BottomY, CameraMovement.TopY) },
            Spread.AreaOffset => point + new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)),
            _ => point,
        };
    }

    static Vector2 Across(Vector2 edge) => Vector2.Lerp(
        new Vector2(CameraMovement.LeftX, CameraMovement.BottomY),
        new Vector2(CameraMovement.RightX, CameraMovement.TopY), (edge + Vector2.One) / 2);
}
