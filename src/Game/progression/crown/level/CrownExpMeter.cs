/*
 * Builds a bar that is fixed at 1 of 5, with a caption made from the same two constants; the fill
 * is set on start and does not follow the player's experience.
 */
namespace Tidewhisker.Game;

/// <summary>A sample experience bar, a fifth full, for explaining the crown.</summary>
public sealed class CrownExpMeter : Component
{
    const int Shown = 1;
    const int Needed = 5;

    UIMeter fillMeter = null!;

    public static Node Build(float width)
    {
        var sample = new CrownExpMeter();
        return Kit.Meter(Theme.Gold, width, 56).Bind(out sample.fillMeter)
            .Holding(Kit.Caption($"{Shown}/{Needed}", width - 60, 34)).With(sample);
    }

    protected override void OnStart()
    {
        fillMeter.SetMax(Needed);
        fillMeter.SetCurrent(Shown);
    }
}
