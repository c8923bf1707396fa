namespace Tidewhisker.Game;

/// <summary>An event's ticket: each one held makes its basket cheaper.</summary>
public sealed class EventReductionTicket : Base_Consumable, ISelfChecking
{
    public override required int MaxAmount { get; init; }

    /// <summary>The fraction of the full price that one ticket takes off.</summary>
    public required float PriceReduction { get; init; }

    public int Discounted(int fullPrice, int tickets) =>
        Math.Max(0, (int)MathF.Round((1 - PriceReduction * tickets) * fullPrice));

    public void Check(ContentCheck check) =>
        check.That(PriceReduction is > 0 and <= 1, "priceReduction", "must be a fraction above zero");
}
