/*
 * Starts whole game sessions in windows of set pixel sizes and checks where the sea, the dialogs
 * and the chart end up in them. Each test builds its own GameSession first, since Camera.Main,
 * Screen and DialogInteractionHandler.Instance are then read as globals. Positions are compared as
 * world rectangles, in which Y grows upwards.
 */
namespace Tidewhisker.Tests;

/// <summary>The game in windows narrower and wider than the phone's 9:16.</summary>
public class WindowShapeTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 1400)]
    [InlineData(400, 1800)]
    [InlineData(1280, 720)]
    public void The_whole_width_of_the_sea_is_in_view_at_every_shape(int width, int height)
    {
        using var game = new GameSession(new() { Window = new Viewport(width, height) });
        game.SkipTutorial();
        var view = Camera.Main.View;
        var bobber = Assert.Single(game.Stage.World.FindAll<FishingLine>()).Node.WorldPosition;
        var island = Assert.Single(game.Stage.World.FindAll<Shore>(), shore => shore.Node.X > 0).Node;
        // The sprite's size is in art pixels, so it is divided down to world units before it is
        // set against the view.
        var land = island.Get<SpriteRenderer>().Sprite!.Size / Camera.ArtPixelsPerUnit;

        // Half the height of a 9:16 view is the camera's size, so its width is 9/8 of that.
        Assert.Equal(Camera.Main.OrthographicSize * 9 / 8, view.Size.X, 0.01f);
        Assert.True(view.Contains(bobber), $"the bobber at {bobber} is out of {view}");
        // The left edge of the island must be in view, and so must at least 80% of its width.
        Assert.InRange(island.WorldPosition.X - land.X / 2, view.Min.X, view.Max.X - land.X * 0.8f);
    }

    /// <summary>
    /// A 9:16 picture 720 high is 405 wide. Centred in 1280 it spans about 437 to 843, so x = 60
    /// and x = 1220 both fall outside it.
    /// </summary>
    [Theory]
    [InlineData(60, 360)]
    [InlineData(1220, 700)]
    public void A_click_on_the_bars_beside_a_wide_window_closes_a_dialog(int x, int y)
    {
        using var game = new GameSession(new() { Window = new Viewport(1280, 720) });
        game.Play("skip-tutorial \n tap @settingsButton \n wait 1");
        Assert.True(DialogInteractionHandler.Instance.HasDialogActive());

        game.Play($"click {x} {y} \n wait 0.6");

        Assert.False(DialogInteractionHandler.Instance.HasDialogActive());
        Assert.True(Screen.Offers("mapButton"));
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 7)]
    [InlineData(360, 1400, 0)]
    [InlineData(1280, 720, 18)]
    public void The_chart_shows_this_water_and_the_next_and_none_under_the_header(int width, int height, int level)
    {
        using var game = new GameSession(new() { Window = new Viewport(width, height) });
        game.SkipTutorial();
        game.SetWater(level);
        game.Play("wait 4 \n tap @mapButton \n wait 1.5");
        var canvas = game.Stage.Canvas;
        var header = canvas.Find("experiencePanel")!.WorldRect.Min.Y;
        var seen = canvas.Find("viewport")!.WorldRect;

        for (var water = 0; water < DeepWater.All.Count; water++)
        {
            // The icon is clipped to the scrolled area: one from 10 to 30 in an area from 20 to
            // 100 gives 20 to 30. One wholly outside gives bottom >= top and is not checked.
            var icon = canvas.Find($"water{water}")!.WorldRect;
            var (bottom, top) = (MathF.Max(icon.Min.Y, seen.Min.Y), MathF.Min(icon.Max.Y, seen.Max.Y));
            if (water == level || water == level + 1)
                Assert.True(icon.Min.Y >= seen.Min.Y && icon.Max.Y <= header, $"water {water} at {icon} is cut");
            else if (bottom < top)
                Assert.True(top <= header, $"water {water} at {icon} lies under the header, which ends at {header}");
        }
    }
}
