using static Tidewhisker.Playtest.FishPlay;

namespace Tidewhisker.Tests;

public class FishingAllocationTests
{
    [Theory]
    [InlineData(false, 256)]
    [InlineData(true, 8192)]
    public void A_crowded_sea_leaves_little_garbage(bool swiping, int bytesPerFrame)
    {
        const int frames = 600;
        using var water = new StillWater();
        SetTotal<Skills.CommonFishPerSecond>(2);
        if (swiping)
            water.Game.Stage.Input.Press(default);

        void Play()
        {
            for (var frame = 0; frame < frames; frame++)
            {
                FillSea(300);
                water.Game.Stage.Input.MovePointer(Angles.Direction(frame * 4) * 350);
                water.Game.Step();
            }
        }

        Play();
        Assert.InRange(Garbage.Of(Play) / frames, 0, bytesPerFrame);
    }

    // What a sea does for the first time in the process, such as starting a kind of component that no test has
    // started before, costs bytes once, and which of those are left depends on the tests that ran first: so the sea
    // and its nets are played through once before they are counted.
    [Fact]
    public void Nets_on_their_ropes_and_whirlpools_with_their_bubbles_leave_no_more_garbage_than_a_quiet_sea()
    {
        QuietAndNets();
        var (quiet, nets) = QuietAndNets();

        Assert.InRange(nets, 0, quiet + 8);
    }

    // The first parcel, bottle or chest of its kind to be set adrift is a new one of some 3 to 7 KB, and as it comes
    // it can fall in every window: so none come here.
    static (long Quiet, long Nets) QuietAndNets()
    {
        using var water = new StillWater();
        ThingSpawner.Instance.Enabled = false;
        var quiet = BytesPerFrame(water.Game);
        SetTotal<Skills.AutoFishPowerUp>(100_000);
        water.Game.Play($"nets 2 \n activate {StillWater.Settings.AutoFishSkill} \n wait 1");
        return (quiet, BytesPerFrame(water.Game));
    }

    // A late game at rest, between two checkpoints and with no shoal coming. The income of each second makes a new
    // sum of cash, a big integer of some 40 bytes, and moves the digits that the header shows, a new text of about as
    // many; nothing else makes garbage once the sea is full: not the income's product, the coin's jolt, the boss that
    // waits for its price, the heart's beat, the firework button's look at its event, nor the fish that come and go.
    [Fact]
    public void A_late_game_at_rest_makes_little_more_garbage_than_its_cash_s_sums_and_texts()
    {
        using var game = new GameSession();
        game.SkipToLateGame(water: DeepWater.All.Count - 1);
        SetTotal<Skills.Rod_CatchChance>(0);
        SetTotal<Skills.ShoalSpawnChance>(0);
        NetHandler.Instance.KeepNets(0);
        var cash = ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);

        // Ten seconds from a checkpoint, with the sea kept full. A spawner that takes a fish from a pool which has
        // never held so many makes a new one, about 3 KB, which stays; as the mix of kinds in the sea drifts, that can
        // come in any ten seconds, so a frame in which a pool grew is left out.
        long Rest()
        {
            game.Stage.SaveNow();
            var made = 0L;
            for (var frame = 0; frame < 600; frame++)
            {
                FillSea(300);
                var pooled = Pooled();
                var garbage = Garbage.Of(game.Step);
                made += Pooled() == pooled ? garbage : 0;
            }

            return made;
        }

        Rest();
        Assert.InRange(Enumerable.Range(0, 3).Min(_ => Rest()), 0, 10 * 100);
        Assert.True(ResourceManager.Instance.GetResourceAmount(ResourceType.Cash) > cash);
    }

    static int Pooled()
    {
        var count = 0;
        foreach (var pool in FishPoolManager.Instance.Node.Children)
            count += pool.Children.Length;
        return count;
    }

    // The least of six windows of five seconds: the checkpoints, and the saves asked for between them as the nets
    // fish, fall in some of them, half a minute apart or less. What the nets make, they make in every window.
    static long BytesPerFrame(GameSession game)
    {
        const int frames = 300;
        game.Wait(frames / 60.0);
        return Garbage.Least(6, () =>
        {
            for (var frame = 0; frame < frames; frame++)
                game.Step();
        }) / frames;
    }
}
