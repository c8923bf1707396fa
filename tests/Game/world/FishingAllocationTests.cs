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
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / frames, 0, bytesPerFrame);
    }
}
