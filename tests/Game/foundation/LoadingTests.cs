/*
 * Watches the loading bar frame by frame over a restart, and checks that a missing picture both
 * fails the playtest and still has something to draw.
 */
namespace Tidewhisker.Tests;

public class LoadingTests
{
    [Fact]
    public void The_bar_fills_a_percent_a_frame_and_is_full_before_the_sea_appears()
    {
        using var game = new GameSession();
        List<float> shown = [];
        // Records the bar after each step until the main scene is there; Single also fails a
        // loading frame with no meter or with two.
        game.Stepped += () =>
        {
            if (game.Stage.SceneName != MainScene.Name)
                shown.Add(game.Stage.Canvas.FindAll<UIMeter>().Single().Fill);
        };

        game.Restart();

        Assert.InRange(shown.Count, 100, 200);
        Assert.InRange(shown[0], 0, 0.01f);
        // Steps may be zero but not negative, and the spare 0.0001 allows for float rounding.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.0101f));
        Assert.Equal(1, shown[^1]);
        Assert.Equal(MainScene.Name, game.Stage.SceneName);
    }

    [Fact]
    public void A_misspelt_picture_fails_the_game_and_is_drawn_as_a_crossed_out_box()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var shown = new Node("misspelt").With(new SpriteRenderer(Sprite.Named("icons/gemm")));

        // Adding the node is inside the lambda too, so the fault counts whether it comes then or
        // during the wait.
        var fault = Assert.Throws<PlaytestException>(() =>
        {
            Stage.Current.Canvas.Add(shown);
            game.Wait(0.5);
        });

        Assert.Contains("assets/art/icons/gemm.svg is missing", fault.Message);
        Assert.Contains(game.Log.Lines, line => line.Message == "assets/art/icons/gemm.svg is missing");
        Assert.False(Sprite.Named("icons/gemm").Exists);
        Assert.NotNull(Sprite.Named("icons/gemm").Raster(1, wait: true));
    }
}
