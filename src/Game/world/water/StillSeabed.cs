namespace Tidewhisker.Game;

/// <summary>The sea at low quality: the depths and the seabed as two plain pictures.</summary>
public sealed class StillSeabed(WaterScenery scenery) : Graphic
{
    /// <summary>The seabed is blurred anyway, so its picture can be coarser than the canvas.</summary>
    public const float Detail = 0.7f;

    readonly Sprite vignette = Sprite.Named("water/vignette");

    /// <summary>How many views of 9:16 stack up to this one: more than one in a window narrower than that.</summary>
    public static float ScreensHigh(Rect view) => view.Size.Y / (view.Size.X * 16 / 9);

    protected override void Draw(Painter painter)
    {
        var view = Camera.Main.View;
        painter.Draw(vignette, view, WaterScenery.DepthOf(Camera.Main.Background));

        // A taller view sees more of the seabed, reflected end to end above and below as the moving one is, rather
        // than the one picture stretched.
        var (seabed, color, high) = (scenery.Shown.Seabed, Color.WithAlpha(scenery.Visibility), view.Size.X * 16 / 9);
        var beyond = (int)MathF.Ceiling((ScreensHigh(view) - 1) / 2);
        for (var step = -beyond; step <= beyond; step++)
        {
            var middle = view.Center + new Vector2(0, step * high);
            var (mirror, size) = (step % 2 != 0, new Vector2(view.Size.X, high));
            var area = Rect.Around(middle, size);
            painter.Draw(seabed, mirror ? new Rect(area.Min with { Y = area.Max.Y }, size with { Y = -high }) : area,
                color);
        }
    }
}
