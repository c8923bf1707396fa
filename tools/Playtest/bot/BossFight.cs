namespace Tidewhisker.Playtest;

/// <summary>A boss that is neither beaten nor escaped was still being fought when the visit ended.</summary>
public sealed class BossFight
{
    public bool Beaten { get; internal set; }
    public bool Escaped { get; internal set; }
    public int Touches { get; internal set; }
    public double Seconds { get; internal set; }
}
