/*
 * Checks what the player sees of the sea: where cash sums are placed, the camera's zoom and
 * colour, the boat and the water's quality. Each test works on its own `GameSession` past the
 * tutorial, changes a singleton such as the camera or the settings, lets game time pass, and then
 * reads the result from the main camera or the scene.
 */
namespace Tidewhisker.Tests;

public sealed class SeaViewTests : IDisposable
{
    readonly GameSession game = new();

    public SeaViewTests() => game.SkipTutorial();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The signs pick the corner: the first row is top left, the second bottom right.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(1, -1)]
    public void A_long_critical_sum_caught_in_a_corner_stays_clear_of_the_side_columns(int right, int up)
    {
        var text = TextObjectPool.Instance.WorldTextPool.GetObject();
        text.ShowValue(Camera.Main.View.Max * new Vector2(right, up), 777 * BigInteger.Pow(10, 75), isCritical: true);
        game.Wait(0.5);

        var middle = Camera.Main.WorldToCanvas(text.Node.WorldPosition);
        // Text size is turned into canvas units through the node's scale and the camera's factor,
        // so that the outer edge, half a width beyond the middle, can be compared with the
        // column's limit.
        var width = text.Node.Get<Label>().TextSize.X * text.Node.Scale.X * Camera.Main.CanvasUnitsPerUnit;
        Assert.InRange(MathF.Abs(middle.X) + width / 2, 100, 400);
        Assert.InRange(middle.Y, -680, 700);
    }

    /// <summary>
    /// Eight points 0.1 apart start at the view's left edge. Clamping alone could put several on
    /// one spot, so `Spread` must keep them apart, and in reverse: the point deepest under the
    /// column lands farthest inside.
    /// </summary>
    [Fact]
    public void Sums_from_under_a_side_column_keep_their_spread_inside_the_clear_view()
    {
        var (view, size) = (Camera.Main.View, new Vector2(0.5f, 0.2f));
        var edge = ClearView.Nearest(view.Center with { X = view.Min.X }, size).X;
        var placed = Enumerable.Range(0, 8)
            .Select(step => ClearView.Spread(new Vector2(view.Min.X + step * 0.1f, view.Center.Y), size)).ToList();

        Assert.All(placed, point => Assert.Equal(point, ClearView.Nearest(point, size)));
        Assert.All(placed.Zip(placed.Skip(1)), pair => Assert.True(pair.First.X > pair.Second.X + 0.001f));
        Assert.True(placed[0].X > edge + 0.1f);
    }

    [Fact]
    public void Boss_time_holds_back_a_new_zoom_and_the_firework_colour_until_it_ends()
    {
        var camera = CameraMovement.Instance;
        camera.BossTimeZoomStart();
        ColorChangerHandler.BossModeColorStart();
        game.Wait(3);
        // Asked for during boss time, this zoom must not show yet: the size stays 6, and 8 is
        // reached only after the end.
        camera.ZoomTo(8, 0.1f);
        ColorChangerHandler.FireworkModeColorStart();
        game.Wait(2);
        Assert.Equal(6, Camera.Main.OrthographicSize);
        Assert.InRange(Camera.Main.Background.B, 0.32f, 0.42f);

        camera.BossTimeZoomEnd();
        ColorChangerHandler.BossmodeColorEnd();
        game.Wait(2);
        Assert.Equal(8, CameraMovement.TopY, 0.001f);
        Assert.Equal(DeepWater.At(0).Color.ToString(), Camera.Main.Background.ToString());
    }

    [Fact]
    public void Each_tier_has_one_boat_afloat_that_is_reported_once_and_is_back_after_a_restart()
    {
        var tiers = SkillManager.Instance.TierSkill;
        Assert.Equal(tiers.MaxLevel, BoatModel.All.Count);
        tiers.LevelUpForFree();
        tiers.LevelUpForFree();
        game.Step();
        Assert.Equal([BoatModel.At(3).Picture], Afloat());

        game.Restart();
        game.Wait(3.5);
        Assert.Equal([BoatModel.At(3).Picture], Afloat());
        Assert.Equal(BoatModel.At(3).Zoom, Camera.Main.OrthographicSize);
        // Two level-ups from the first boat make three reports, numbered from 0, and the restart
        // adds none.
        Assert.Equal(["Ship_firstUnlock_0", "Ship_firstUnlock_1", "Ship_firstUnlock_2"],
            game.AnalyticsEvents.Where(name => name.StartsWith("Ship_")));
    }

    [Theory]
    [InlineData(60, true, Water.WaterMode.Refractive)]
    [InlineData(30, true, Water.WaterMode.Simple)]
    [InlineData(15, true, Water.WaterMode.Hidden)]
    [InlineData(60, false, Water.WaterMode.Hidden)]
    public void The_water_suits_the_frame_rate_and_the_setting(float fps, bool highQuality, Water.WaterMode expected)
    {
        SettingsManager.Instance.IsHighQuality = highQuality;
        Time.SmoothDrawInterval = 1 / fps;
        game.Wait(15);
        // The interval is static, so it is put back before the assertion, which could otherwise
        // end the test with it still changed.
        Time.SmoothDrawInterval = Time.UnscaledDelta;
        Assert.Equal(expected, Water.Instance.ShownMode);
    }

    IEnumerable<Sprite?> Afloat() =>
        game.Stage.World.FindAll<BoatHull>().Select(hull => hull.Node.Get<SpriteRenderer>().Sprite);
}
