/*
 * Adds small scene components to the stage inherited from EmptyStage, lets time run and reads back
 * what they leave behind: line points, node positions and active flags. Nodes go onto the stage
 * before Run, since the results come from the components updating there. Times and distances are
 * picked so that a result can be read at an exact moment, such as just before and just after a
 * delay.
 */
namespace Tidewhisker.Tests;

public class SceneUtilityTests : EmptyStage
{
    [Fact]
    public void A_ring_of_four_segments_runs_clockwise_from_the_top_and_closes_on_itself()
    {
        const float r = 2;
        var line = new LineRenderer();
        Stage.World.Add(new Node().With(line, new LineCircle(segments: 4, r)));
        Run();

        // Four segments need five points, because the last repeats the first to close the ring.
        Vector2[] expected = [new(0, r), new(r, 0), new(0, -r), new(-r, 0), new(0, r)];
        Assert.Equal(expected.Length, line.PositionCount);
        for (var i = 0; i < expected.Length; i++)
            Assert.True(Vector2.Distance(expected[i], line.GetPosition(i)) < 1e-5f, $"{i}: {line.GetPosition(i)}");
    }

    [Fact]
    public void A_follower_of_three_points_visits_them_in_turn_without_end()
    {
        Node[] points = [new Node("a").At(1, 0), new Node("b").At(0, 1), new Node("c").At(-1, 0)];
        var follower = new Node("follower");
        var path = new ParticlePathFollower(follower, speed: 0.5f, points);
        Stage.World.Add(new Node("", [.. points, follower]).With(path));

        List<string> visited = [];
        for (var leg = 0; leg < 5; leg++)
        {
            // The way from a to b is about 1.41 long and from c back to a it is 2, yet each leg
            // takes 0.5 s: speed is the time per leg, not distance per second.
            Run(0.5);
            visited.Add(points.Single(point => Vector2.Distance(point.Position, follower.Position) < 1e-3f).Name);
        }

        Assert.Equal(["a", "b", "c", "a", "b"], visited);
    }

    [Fact]
    public void A_line_through_nodes_follows_the_one_that_moves_and_never_drops_points()
    {
        var (from, to) = (new Node("from").At(0, 0), new Node("to").At(3, 0));
        // One point more than the two nodes need; the drawer must leave the count at 3.
        var line = new LineRenderer { PositionCount = 3 };
        Stage.World.Add(new Node("", from, new Node("holder", to).At(0, 1))
            .With(line, new LineDrawer(line, from, to)));
        Run();
        // Points are in world space: to at (3, 0) inside holder at (0, 1) gives (3, 1), and moving
        // holder to X 2 gives (5, 1).
        Assert.Equal((3, new Vector2(3, 1)), (line.PositionCount, line.GetPosition(1)));

        to.Parent!.X = 2;
        Run();
        Assert.Equal(new Vector2(5, 1), line.GetPosition(1));
    }

    [Fact]
    public void Things_come_in_after_the_delay_and_not_at_all_if_their_activator_is_put_away_first()
    {
        var (soon, never) = (new Node("soon").Hidden(), new Node("never").Hidden());
        Stage.Canvas.Add(new Node("", soon).With(new DelayedActivator(2, soon)));
        var putAway = Stage.Canvas.Add(new Node("", never).With(new DelayedActivator(2, never)));
        Run(1.9);
        // Put away at 1.9 s of the 2 s delay; the next 0.2 s carries the other activator past its
        // end.
        putAway.Active = false;
        Assert.False(soon.Active);

        Run(0.2);
        Assert.Equal((true, false), (soon.Active, never.Active));
    }
}
