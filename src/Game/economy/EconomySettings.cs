namespace Tidewhisker.Game;

[ContentFile("economy")]
public sealed class EconomySettings : ISelfChecking
{
    /// <summary>Its level is the number of free spins held.</summary>
    public required Skill FreeSpinSkill { get; init; }

    public int StartingGems { get; init; }
    public int ResetSkillsCost { get; init; } = 100;

    public void Check(ContentCheck check) =>
        check.That(StartingGems == 0, "startingGems", "is given at every start, so restarting would farm gems");
}
