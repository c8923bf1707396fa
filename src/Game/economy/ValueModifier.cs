namespace Tidewhisker.Game;

/// <summary>The one factor by which every fish and the steady income are multiplied.</summary>
public static class ValueModifier
{
    public static BigInteger GetTotalValueIncrease()
    {
        var skills = SkillManager.Instance;
        var experienceTimesStars =
            (BigInteger)skills.PrestigeSkill.CurrentLevelAsLong * skills.CollectStarsSkill.CurrentLevel;
        var value = (1 + experienceTimesStars / 100) * skills.FishValueBonusSkill.CurrentLevel
            * WholeTotalOf<Skills.AllIncome>()
            * WholeTotalOf<Skills.FishValueMultiplier>()
            * WholeTotalOf<Skills.SkillTier>();
        if (FishValueFishHandler.Instance.IsBoostActive)
            value *= WholeTotalOf<Skills.FishValueFishMultiplier>();
        return value.MultiplyFloat(GetHolidayFishValueMultipliers());
    }

    public static float GetHolidayFishValueMultipliers()
    {
        var holiday = TotalOf<Skills.HolidayFishValueMultiplier>();
        var winter = TotalOf<Skills.WinterFishValueMultiplier>();
        return Clock.LocalNow.Month switch
        {
            12 => holiday * winter,
            1 or 2 => winter,
            4 => holiday,
            _ => 1,
        };
    }

    public static float TotalOf<T>() where T : ISkillAttribute => ItemAndSkillValues.GetCurrentTotalValueFor<T>();

    /// <summary>An attribute's total without its fraction, stopping at the largest int.</summary>
    public static int WholeTotalOf<T>() where T : ISkillAttribute => int.CreateSaturating(TotalOf<T>());
}
