/*
 * Pins down the order in which the stage creates, starts, runs, saves, pauses and destroys
 * components. Probes write each callback to Seen, and the managers declare their order with
 * StartsAfter and StartsBefore. Most tests show a scene or attach to the world, run frames, and
 * compare the list; others cover timers, garbage collection and collisions.
 */
namespace Tidewhisker.Tests;

public class LifecycleTests : EmptyStage
{
    /// <summary>
    /// StartsAfter without types names nothing to wait for, yet still ranks the component before
    /// those that carry no such attribute.
    /// </summary>
    [StartsAfter]
    sealed class Manager(List<string> seen) : Probe(seen, "manager"), ISingleton;

    // The bank reads the ledger as it starts, and the clerk listens for what the bank's start announces.
    [StartsAfter(typeof(Ledger))]
    sealed class Bank(List<string> seen) : Probe(seen, "bank");

    [StartsAfter]
    sealed class Ledger(List<string> seen) : Probe(seen, "ledger");

    [StartsBefore(typeof(Bank))]
    sealed class Clerk(List<string> seen) : Probe(seen, "clerk");

    [StartsAfter(typeof(Hen))]
    sealed class Egg(List<string> seen) : Probe(seen, "egg");

    [StartsAfter(typeof(Egg))]
    sealed class Hen(List<string> seen) : Probe(seen, "hen");

    [Fact]
    public void A_scene_creates_all_before_starting_any_managers_first_and_inactive_nodes_wait()
    {
        // Hidden before the scene is shown, so its creation waits until Active is set. No frame
        // runs after that, which is why the list has no start for it.
        var closed = new Node().With(new Probe(Seen, "closed")).Hidden();
        var world = new Node("", new Node().With(new Probe(Seen, "first in tree")), closed);
        Stage.Show(new Scene("test", world, new Node().With(new Manager(Seen))));
        Run();
        closed.Active = true;

        Assert.Equal(
            ["create manager", "create first in tree", "start manager", "start first in tree", "create closed"], Seen);
    }

    [Fact]
    public void Managers_come_up_after_what_they_read_and_before_what_they_listen_to_whatever_the_tree_says()
    {
        // The tree puts the bank first, but it waits for the ledger by its own attribute and for
        // the clerk by the clerk's. The plain probe comes after all three though it stands first.
        var world = new Node("", new Node().With(new Probe(Seen, "part")), new Node().With(new Bank(Seen)),
            new Node().With(new Ledger(Seen)), new Node().With(new Clerk(Seen)));
        Stage.Show(new Scene("test", world, new Node()));
        Run();

        Assert.Equal(["start ledger", "start clerk", "start bank", "start part"],
            Seen.Where(each => each.StartsWith("start")));
    }

    [Fact]
    public void A_ring_of_managers_fails_at_start_up_and_names_them()
    {
        var world = new Node("", new Node().With(new Egg(Seen)), new Node().With(new Hen(Seen)));

        var failure = Assert.Throws<InvalidOperationException>(() => Stage.Show(new Scene("test", world, new Node())));

        Assert.Contains("Egg, Hen.", failure.Message);
        // The ring is found before any component is created, so a failed scene leaves no callbacks
        // behind.
        Assert.Empty(Seen);
    }

    [Fact]
    public void A_manager_that_needs_one_the_scene_lacks_fails_at_start_up_and_names_both()
    {
        var failure = Assert.Throws<InvalidOperationException>(
            () => Stage.Show(new Scene("test", new Node().With(new Bank(Seen)), new Node())));

        Assert.Equal("Bank starts after Ledger, but the scene has no Ledger.", failure.Message);
    }

    [Fact]
    public void A_destroyed_singleton_lasts_out_the_frame_and_is_then_missing()
    {
        var manager = Stage.World.Add(new Node()).Attach(new Manager(Seen));
        manager.Node.Destroy();
        // Destroy only marks the node at this point. The instance can still be reached until the
        // frame below has run.
        Assert.Same(manager, Manager.Instance);

        Run();
        Assert.Null(Manager.InstanceOrNull);
        Assert.Equal("destroy manager", Seen[^1]);
    }

    [Fact]
    public void Deactivation_ends_delays_and_routines_for_good_but_not_frame_streams()
    {
        var probe = Stage.World.Add(new Node()).Attach(new Probe(Seen, "probe"));
        var (late, steps, frames) = (false, 0, 0);
        IEnumerable<Wait> Count()
        {
            for (; ; steps++)
                yield return Wait.Seconds(0.25f);
        }

        // Due after one second but cut off at half a second. Were it merely suspended, the 1.5
        // seconds after reactivation would let it fire.
        probe.Delay(1, () => late = true);
        probe.StartRoutine(Count());
        probe.EveryFrame(() => frames++);
        Run(0.5);
        probe.Node.Active = false;
        probe.Node.Active = true;
        Run(1.5);
        probe.Node.Destroy();
        Run(1);

        // The routine gets through two waits of 0.25 in the first half second and never resumes.
        // The stream runs for the 120 frames of both active spans and for one more, because a
        // destroyed node lasts out its frame.
        Assert.Equal((false, 2, 121), (late, steps, frames));
    }

    [Fact]
    public void A_quiet_frame_collects_the_young_garbage_that_has_piled_up()
    {
        // From an empty heap, so that the runtime has no reason of its own to collect in this test.
        Stage.TimeCollections();
        Run(1);
        var collections = GC.CollectionCount(0);
        var garbage = 0L;
        // About 3 MB in small arrays. Only their lengths are kept, so each is garbage as soon as
        // it is counted.
        for (var i = 0; i < 3000; i++)
            garbage += new byte[1000].Length;
        Run();

        Assert.True(GC.CollectionCount(0) > collections, $"{garbage} bytes of garbage were left for the runtime");
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on()
    {
        var ran = false;
        // Attached before the good probe, so that an exception that escaped would keep the good
        // one from running.
        Stage.World.Attach(new Probe(Seen, "bad") { Frame = () => throw new InvalidOperationException() });
        Stage.World.Attach(new Probe(Seen, "good") { Frame = () => ran = true });
        Run();

        Assert.True(ran);
        // Takes the expected fault out, or Dispose would fail the test for it.
        Assert.True(Logged.Faults.TryDequeue(out _));
    }

    [Fact]
    public void A_checkpoint_saves_every_30_seconds_without_pausing_even_in_slow_motion()
    {
        Stage.World.Attach(new Probe(Seen, "owner"));
        // At this scale 61 seconds are about 3 of game time, so the two saves at 30 and 60 seconds
        // show that checkpoints go by unscaled time.
        Time.Scale = 0.05f;
        Run(61);
        Stage.Pause();

        // The first two entries are the probe's creation and start. Pausing calls OnPause before
        // OnSave, so what a component changes as it pauses is saved too.
        Assert.Equal(["save owner", "save owner", "pause owner", "save owner"], Seen[2..]);
    }

    [Fact]
    public void A_fast_sensor_meets_what_lies_on_its_way_once()
    {
        Stage.World.Add(new Node("fish").With(new Collider { Radius = 0.1f }));
        Stage.World.Add(new Node("aside").At(0, 1).With(new Collider { Radius = 0.1f }));
        var swipe = Stage.World.Add(new Node().At(-4, 0))
            .With(new Collider { Radius = 0.1f, IsSensor = true }, new Probe(Seen, "swipe"));
        Run();
        // Eight units in one frame, while the two radii reach only 0.2, so only a check along the
        // path can find the fish. The other collider lies 1 unit off that path.
        swipe.X = 4;
        Run();
        // Coming back to rest on the fish must not report it a second time.
        swipe.X = 0;
        Run(1);

        Assert.Equal(["swipe met fish"], Seen[2..]);
    }
}
