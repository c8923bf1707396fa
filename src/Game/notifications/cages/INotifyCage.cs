/*
 * Rolls and holds a cage's catch and its cash, with the value of one catch left to the subclass.
 */
namespace Tidewhisker.Game;

/// <summary>A cage hauled up with a catch in it, or with nothing.</summary>
public abstract class INotifyCage : InnerGameNotify
{
    const int MaxCashInTournament = 500_000_000;

    static readonly int[] CHANCES = [20, 30, 30, 20];

    public override bool IsClearable => true;
    public override bool RemoveOnReset => true;

    public BigInteger CashAmount { get; set; }
    /// <summary>
    /// An undefined number, as from a save, becomes None, so the dialog's arrays are never indexed
    /// out of range.
    /// </summary>
    public CageContent Content { get; set => field = Enum.IsDefined(value) ? value : CageContent.None; }

    protected abstract int CatchValue { get; }

    public void RanomizeContentInCage()
    {
        var size = TlxHelper.GetValueWithChance([0, 1, 2, 3], CHANCES);
        Content = (CageContent)size;
        // Size counts three times: 0 pays nothing, while 2 gives 4 times a roll of Range(2, 4).
        CashAmount = Cargo.UnitValue * CatchValue * size * size * Rng.Range(size, size + 2)
            * ValueModifier.WholeTotalOf<Skills.FishValue>()
            * ValueModifier.WholeTotalOf<Skills.InGameFishValueModifier>();
        if (TournamentManager.Instance.IsInsideTournament)
            CashAmount = BigInteger.Min(CashAmount, MaxCashInTournament);
    }
}
