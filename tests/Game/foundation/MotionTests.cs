namespace Tidewhisker.Tests;

public class MotionTests : EmptyStage
{
    [Fact]
    public void A_hovering_swell_stops_where_it_is_when_put_away_and_starts_from_there_again()
    {
        var node = Stage.Canvas.Add(new Node().At(0, 100).With(new HoveringSizeTween()));
        Run(0.5);
        var (y, scale) = (node.Y, node.Scale.X);
        Assert.True(y is > 100 and < 110 && scale is > 1 and < 1.1f, $"{y} {scale}");

        node.Active = false;
        Run(0.5);
        Assert.Equal((y, scale), (node.Y, node.Scale.X));

        node.Active = true;
        Run(1);
        Assert.True(node.Y > y && node.Y <= 110, $"{node.Y}");
    }

    [Fact]
    public void A_second_swap_while_the_first_is_under_way_goes_back_to_the_active_face()
    {
        var faces = new UpgradeButtonTween();
        var (active, inactive) = (new Node("active").With(faces), new Node("inactive").Hidden());
        faces.activeButton = active;
        faces.inactiveButton = inactive;
        Stage.Canvas.Add(new Node("", active.Holding(new Node("shadow").Bind(out faces.shadowRectTransform)),
            inactive));
        Run();

        faces.ToggleActiveButton();
        Run(0.1);
        faces.ToggleActiveButton();
        Run(0.3);

        Assert.Equal((true, true, false), (faces.IsActiveButton, active.Active, inactive.Active));
        Assert.Equal((Vector2.One, Vector2.One), (active.Scale, faces.shadowRectTransform.Scale));
    }
}
