namespace Tidewhisker.Game;

/// <summary>The land along one side of the screen.</summary>
/// <param name="side">-1 for the left, 1 for the right.</param>
public sealed class Shore(SpriteRenderer land, int side) : Component
{
    /// <summary>How much of the picture lies beyond the screen's edge, in art pixels.</summary>
    const float Bleed = 20;

    public void Show(DeepWater water)
    {
        land.Sprite = water.ShorePicture(side);
        Node.Y = water.ShoreHeight(side) ?? 0;
    }

    // The land is cut off at the screen's edge, so it has to stay there through every zoom and pan.
    protected override void OnAfterLayout()
    {
        if (land.Sprite is not { } picture)
            return;

        var camera = Camera.Main;
        var edge = side < 0 ? -camera.View.Min.X : camera.View.Max.X;
        var inset = (picture.Size.X / 2 - Bleed) / Camera.ArtPixelsPerUnit;
        Node.X = side * (edge - inset);
    }
}
