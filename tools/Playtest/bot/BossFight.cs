namespace Tidewhisker.Playtest;

public sealed class BossFight
{
    public bool Beaten { get; internal set; }
    public int Touches { get; internal set; }
    public double Seconds { get; internal set; }
}
