namespace Tidewhisker.Engine;

/// <summary>How a particle effect looks. Lengths are in the emitting node's units; pairs are random ranges.</summary>
public sealed record ParticleStyle(params Sprite[] Sprites)
{
    static readonly Curve swellAndShrink = Curve.Smooth((0, 0.4f), (0.15f, 1), (1, 0));

    /// <summary>How many are thrown out at once by every play.</summary>
    public int Burst { get; init; }

    /// <summary>How many more follow in each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how long they follow.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Direction { get; init; } = (0, 360);
    public (float Min, float Max) Size { get; init; } = (20, 40);
    public (float Min, float Max) Angle { get; init; }
    public (float Min, float Max) Spin { get; init; }

    /// <summary>Turns each particle so that its top points the way it was thrown.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>The box around the node in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }
    public float Drag { get; init; }
    public Color[] Colors { get; init; } = [Color.White];
    public Curve SizeOverLife { get; init; } = swellAndShrink;
    public Curve? AlphaOverLife { get; init; }

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool LeftBehind { get; init; }
}
