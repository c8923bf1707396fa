namespace Tidewhisker.Game;

[ContentFile("daily")]
public sealed class DailySettings : ISelfChecking
{
    /// <summary>Its cooldown is the wait between two openings of the shop's free chest.</summary>
    public required Skill DailyGiftSkill { get; init; }

    /// <summary>Its duration is the time that a rush skips.</summary>
    public required Skill RushTimeSkill { get; init; }

    public required int MealGemCount { get; init; }

    /// <summary>Which of its two dialogs the wheel's bonus opens from its icon.</summary>
    public WheelBonusDialog WheelBonusDialog { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(DailyGiftSkill is { IsBoost: true, Cooldown: > 0 }, "dailyGiftSkill", "must be a boost that cools");
        check.That(RushTimeSkill is { IsBoost: true, Duration: > 0 }, "rushTimeSkill", "must be a boost that lasts");
        check.That(MealGemCount > 0, "mealGemCount", "must be above 0");
    }
}
