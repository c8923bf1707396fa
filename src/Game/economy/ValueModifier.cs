namespace Tidewhisker.Game;

/// <summary>The one factor by which every fish and the steady income are multiplied.</summary>
public static class ValueModifier
{
    static (long, int, int, int, int, int, int, float) totalValueIncreaseInputs;
    static BigInteger? totalValueIncrease;

    public static BigInteger GetTotalValueIncrease()
    {
        var skills = SkillManager.Instance;
        var boost = FishValueFishHandler.Instance.IsBoostActive ? WholeTotalOf<Skills.FishValueFishMultiplier>() : 1;
        var inputs = (skills.PrestigeSkill.CurrentLevelAsLong, skills.CollectStarsSkill.CurrentLevel,
            skills.FishValueBonusSkill.CurrentLevel, WholeTotalOf<Skills.AllIncome>(),
            WholeTotalOf<Skills.FishValueMultiplier>(), WholeTotalOf<Skills.SkillTier>(), boost,
            GetHolidayFishValueMultipliers());

        // Every catch and every second's income asks for it, its parts seldom change, and a product of big integers
        // is a new one: it is worked out again only when a part has changed.
        if (totalValueIncrease is { } known && inputs == totalValueIncreaseInputs)
            return known;

        var (experience, stars, bonus, allIncome, fishValue, tier, _, holiday) = inputs;
        var value = (1 + (BigInteger)experience * stars / 100) * bonus * allIncome * fishValue * tier;
        if (boost != 1)
            value *= boost;
        (totalValueIncrease, totalValueIncreaseInputs) = (value.MultiplyFloat(holiday), inputs);
        return totalValueIncrease.Value;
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
