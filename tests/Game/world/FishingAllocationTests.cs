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

    [Fact]
    public void Nets_on_their_ropes_and_whirlpools_with_their_bubbles_leave_no_more_garbage_than_a_quiet_sea()
    {
        using var water = new StillWater();
        var quiet = BytesPerFrame(water.Game);
        SetTotal<Skills.AutoFishPowerUp>(100_000);
        water.Game.Play($"nets 2 \n activate {StillWater.Settings.AutoFishSkill} \n wait 1");

        Assert.InRange(BytesPerFrame(water.Game), 0, quiet + 8);
    }

    static long BytesPerFrame(GameSession game)
    {
        const int frames = 600;
        game.Wait(frames / 60.0);
        return Garbage.Of(frames, game.Step) / frames;
    }
}
