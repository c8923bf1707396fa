namespace Tidewhisker.Game;

/// <summary>The running value of one attribute. Both kinds of percentage scale the base alone.</summary>
public sealed class StoredValue
{
    // Summed in double precision, so that a total does not depend on the order in which its parts were added.
    readonly double[] calculations = new double[3];

    public float Base { get; set; }

    /// <summary>As of the last <see cref="CalculateTotal"/>.</summary>
    public float Total { get; private set; }

    public void AddCalculation(AttrValueCalculationType type, double calculation)
    {
        ref var entry = ref calculations[(int)type];
        if (type == AttrValueCalculationType.AddPercentOfCurrent)
            entry += calculation / 100 * entry;
        entry += calculation;
    }

    public void ClearCalculations() => Array.Clear(calculations);

    public void CalculateTotal() => Total = Base + GetCalculation();

    float GetCalculation() => GetTotalFor(AttrValueCalculationType.AddToBase)
        + GetTotalFor(AttrValueCalculationType.AddPercentOfBase)
        + GetTotalFor(AttrValueCalculationType.AddPercentOfCurrent);

    float GetTotalFor(AttrValueCalculationType type) => type == AttrValueCalculationType.AddToBase
        ? (float)calculations[(int)type]
        : Base * ((float)calculations[(int)type] / 100);
}
