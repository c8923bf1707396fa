namespace Tidewhisker.Game;

/// <summary>What stays when the boat is replaced: the fisher, the bucket, the bobber and the wake. It bobs.</summary>
public sealed class BoatRig : Component
{
    static readonly Vector2 cast = new(-1.62f, -1.15f);

    internal Node afloat = null!;
    internal Node seat = null!;
    internal Node bucket = null!;
    internal Node fishingSpot = null!;
    internal Node stern = null!;
    internal Node bow = null!;
    internal SpriteRenderer glimmer = null!;

    // Under way the boat draws a little ahead of its place.
    float surge;

    public void Fit(BoatModel model)
    {
        seat.Position = model.Seat / Camera.ArtPixelsPerUnit;
        bucket.Position = model.Bucket / Camera.ArtPixelsPerUnit;
        fishingSpot.Position = seat.Position + cast;
        bow.Y = model.Length / 2 / Camera.ArtPixelsPerUnit;
        stern.Y = 0.35f - bow.Y;
        glimmer.Sprite = model.Picture;
    }

    protected override void OnFrame()
    {
        var roll = (float)Math.Sin(Time.Now * 0.9);
        var heave = (float)Math.Sin(Time.Now * 1.4);
        afloat.Angle = 1.3f * roll;
        afloat.Position = new Vector2(0.015f * roll, 0.025f * heave + 0.3f * surge);
        surge = float.Lerp(surge, BoatMovementHandler.TravelSpeed, 2 * Time.Delta);
    }
}
