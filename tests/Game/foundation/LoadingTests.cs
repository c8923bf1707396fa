namespace Tidewhisker.Tests;

public class LoadingTests
{
    [Fact]
    public void The_bar_fills_a_percent_a_frame_and_is_full_before_the_sea_appears()
    {
        using var game = new GameSession();
        List<float> shown = [];
        game.Stepped += () =>
        {
            if (game.Stage.SceneName != MainScene.Name)
                shown.Add(game.Stage.Canvas.FindAll<UIMeter>().Single().Fill);
        };

        game.Restart();

        Assert.InRange(shown.Count, 100, 200);
        Assert.InRange(shown[0], 0, 0.01f);
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.0101f));
        Assert.Equal(1, shown[^1]);
        Assert.Equal(MainScene.Name, game.Stage.SceneName);
    }
}
