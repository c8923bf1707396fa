namespace Tidewhisker.Game;

[ContentFile("away")]
public sealed class AwaySettings : ISelfChecking
{
    /// <summary>Earnings of a shorter time away are paid without a word.</summary>
    public required double AfkThresholdInSeconds { get; init; }

    /// <summary>The cat that keeps watch. Its levels lengthen the time away that counts.</summary>
    public required Skill AfkTimeSkill { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(AfkThresholdInSeconds > 0, "afkThresholdInSeconds", "must be above 0");
        check.That(AfkTimeSkill.Info.IsCrew, "afkTimeSkill", "must be one of the crew");
    }
}
