/*
 * Shows current / max, or 1 while max is not positive; SetMax alone redraws nothing.
 */
namespace Tidewhisker.Game;

public sealed class UIMeter : Base_Meter
{
    float max;

    public void SetMax(float value) => max = value;

    public void SetCurrent(float current) => Show(max > 0 ? current / max : 1);
}
