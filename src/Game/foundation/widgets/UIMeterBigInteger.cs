namespace Tidewhisker.Game;

/// <summary>A meter for sums far beyond a float's range; it moves in thousandths.</summary>
public sealed class UIMeterBigInteger : Base_Meter
{
    const int Steps = 1000;

    BigInteger max;

    /// <summary>The bar's picture, for an owner that colours it.</summary>
    public Image MeterImg => meter.Node.Get<Image>();

    /// <summary>The groove's picture, for an owner that colours it.</summary>
    public Image MeterBgImg => bg.Node.Get<Image>();

    public void SetMax(BigInteger value) => max = value;

    public void SetCurrent(BigInteger current) =>
        Show(current >= max ? 1 : current.Sign <= 0 ? 0 : (int)(current * Steps / max) / (float)Steps);
}
