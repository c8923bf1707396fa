namespace Tidewhisker.Game;

/// <summary>Which water's seabed, light and specks are on show. When the level changes it fades to the next.</summary>
public sealed class WaterScenery : Component
{
    const float FadeSeconds = 1.5f;

    /// <summary>Screen heights that the seabed slides in a second at full speed. It is far down, so slow.</summary>
    const float SlideSpeed = 0.22f;

    /// <summary>What is left of a trip when the old seabed has faded, in seconds at full speed.</summary>
    const float TripRemainder = 2.67f;

    internal ParticleSystem specks = null!;

    DeepWater wanted = null!;

    public DeepWater Shown { get; private set; } = null!;
    public ShaderTexture Seabed { get; private set; } = null!;

    /// <summary>1, but for a dip to 0 between two waters.</summary>
    public float Visibility { get; private set; } = 1;

    /// <summary>How far the seabed has slid down, in screen heights.</summary>
    public float Slide { get; private set; }

    /// <summary>The colour that a water's own darkens to at the edges: deeper and bluer.</summary>
    public static Color DepthOf(Color water) =>
        new(MathF.Pow(water.R, 1.9f) * 0.86f, MathF.Pow(water.G, 1.55f) * 0.78f, MathF.Pow(water.B, 0.9f) * 0.88f);

    protected override void OnStart() => Show(wanted = DeepWater.At(DWHelper.CurrentDWLevel));

    protected override void OnFrame()
    {
        Slide = (Slide + SlideSpeed * BoatMovementHandler.TravelSpeed * Time.Delta) % 2;
        if (DeepWater.At(DWHelper.CurrentDWLevel) is var water && water != wanted)
            SeabedOf(wanted = water).Prefetch();

        Visibility = Math.Clamp(Visibility + (Shown == wanted ? Time.Delta : -Time.Delta) / FadeSeconds, 0, 1);
        specks.Alpha = Visibility;
        if (Visibility == 0 && Shown != wanted)
            Show(wanted);
    }

    static ShaderTexture SeabedOf(DeepWater water) => new(water.Seabed, StillSeabed.Detail);

    void Show(DeepWater water)
    {
        // The water left behind is far astern: its seabed, the largest picture of all, is let go.
        Seabed?.Release();
        (Shown, Seabed) = (water, SeabedOf(water));
        // Starts short of its place by as much as the boat has still to go.
        Slide = -SlideSpeed * TripRemainder * BoatMovementHandler.TravelSpeed;
        specks.Style = WaterLayout.Specks(water);
        Seabed.Prefetch();
    }
}
