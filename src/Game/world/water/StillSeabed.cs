namespace Tidewhisker.Game;

/// <summary>The sea at low quality: the depths and the seabed as two plain pictures.</summary>
public sealed class StillSeabed(WaterScenery scenery) : Graphic
{
    /// <summary>The seabed is blurred anyway, so its picture can be coarser than the canvas.</summary>
    public const float Detail = 0.7f;

    readonly Sprite vignette = Sprite.Named("water/vignette");

    protected override void Draw(Painter painter)
    {
        painter.Draw(vignette, Camera.Main.View, WaterScenery.DepthOf(Camera.Main.Background));
        painter.Draw(scenery.Shown.Seabed, Camera.Main.View, Color.WithAlpha(scenery.Visibility));
    }
}
