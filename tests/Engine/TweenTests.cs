/*
 * Tests tweens, sequences and the animator by running an empty stage for a set number of seconds.
 * One node, made anew for each test, is the target, and callbacks write to Seen, so that both the
 * order and the number of calls can be compared.
 */
namespace Tidewhisker.Tests;

public class TweenTests : EmptyStage
{
    readonly Node node;

    public TweenTests() => node = Stage.World.Add(new Node());

    [Fact]
    public void A_tween_eases_out_by_default_follows_the_time_scale_and_starts_from_where_its_delay_ends()
    {
        node.MoveX(10, 1).After(0.5f);
        Time.Scale = 0.5f;
        Run(0.5);
        node.X = 2;
        Run(1.5);

        // At half speed the two runs make 0.25 and 0.75 seconds. The delay takes 0.5, so the tween
        // is halfway, where easing out gives 1 - 0.5 * 0.5 = 0.75 of the way from 2 to 10.
        Assert.Equal(2 + 8 * 0.75f, node.X, 0.01f);
    }

    [Fact]
    public void Callbacks_may_kill_and_complete_other_tweens_and_each_completion_runs_once()
    {
        node.MoveX(1, 0.1f).Then(() =>
        {
            // This runs inside the completion of a tween of the same node, which KillTweens also
            // reaches; its callback must still run just once. Completing MoveY calls its callback
            // at once, so "completed" comes before "first".
            Tweens.Kill("killed");
            node.KillTweens(complete: true);
            Seen.Add("first");
        });
        node.MoveY(5, 9).Then(() => Seen.Add("completed"));
        node.ScaleTo(3, 9).WithId("killed").Then(() => Seen.Add("killed"));
        Run(10);

        Assert.Equal(["completed", "first"], Seen);
        Assert.Equal(5, node.Y);
        Assert.InRange(node.Scale.X, 1, 1.1f);
    }

    [Fact]
    public void A_looping_sequence_repeats_its_calls_and_dies_with_its_target()
    {
        // Out and back takes 0.4 seconds and the wait 0.6, so a round lasts one second. The calls
        // come at 0.4, 1.4 and so on to 4.4: five in 4.5 seconds, each with the node back at 0.
        new Sequence(node).Append(node.MoveY(10, 0.2f).Yoyo(2)).Call(() => Seen.Add($"{node.Y}")).Wait(0.6f).Looped();
        Run(4.5);
        node.Destroy();
        Run(3);

        Assert.Equal(["0", "0", "0", "0", "0"], Seen);
        Assert.Equal(0, Stage.Tweens.Count);
    }

    [Fact]
    public void A_restarted_punch_still_comes_to_rest_where_it_began()
    {
        var punch = node.PunchScale(0.5f, 0.5f).Reusable();
        Run(0.05);
        Assert.InRange(node.Scale.X, 1.4f, 1.55f);

        // Restarted near its peak of 1.5, the punch must not take that scale for its resting one.
        punch.Restart();
        Run(1);
        Assert.Equal(Vector2.One, node.Scale);
    }

    [Fact]
    public void An_animator_plays_its_entry_then_what_is_queued_then_idles()
    {
        Tween Clip(string name) => new Sequence(node).Call(() => Seen.Add(name)).Wait(1);
        var animator = node.Attach(new Animator
        {
            Clips = { ["in"] = () => Clip("in"), ["wave"] = () => Clip("wave"), ["idle"] = () => Clip("idle") },
            EntryClip = "in",
            IdleClip = "idle",
        });
        animator.PlayQueued("wave");
        Run(3.5);

        // Each clip lasts a second, so at 3.5 the idle clip has begun its second round.
        Assert.Equal(["in", "wave", "idle", "idle"], Seen);
    }
}
