namespace Tidewhisker.Game;

/// <summary>The circle of a burst. It hits a boss harder than a paw does.</summary>
public sealed class FireworkCatcher : CircleCatcher
{
    public override BigInteger BossDamageMultiplier =>
        ValueModifier.WholeTotalOf<Skills.FireworkBossDamageMultiplier>();
}
