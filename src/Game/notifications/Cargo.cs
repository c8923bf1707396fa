namespace Tidewhisker.Game;

/// <summary>What the cash in packages and cages is reckoned from.</summary>
static class Cargo
{
    const int GrowthPerWater = 5;

    public static BigInteger UnitValue => ValueModifier.GetTotalValueIncrease()
        * ValueModifier.WholeTotalOf<Skills.CargoModifier>() * BigInteger.Pow(GrowthPerWater, DWHelper.CurrentDWLevel);

    public static string Text(BigInteger cash) => CashFormatter.SimpleToCashRepresentation(cash, 3, false, true);
}
