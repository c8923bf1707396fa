namespace Tidewhisker.Playtest;

/// <summary>What holds however the game is played. Each throws when it does not.</summary>
static class Invariants
{
    public static void NoNegativeBalance()
    {
        foreach (var type in Enum.GetValues<ResourceType>())
            Require(ResourceManager.Instance.GetResourceAmount(type) >= 0, $"{type} is negative");
        foreach (var item in ItemManager.Instance.AllItems.Where(item => item.CurrentItemAmount < 0))
            Require(false, $"the copies of {item} are negative");
    }

    public static void SaveLoaded() =>
        Require(Preferences.Current.Condition == SaveCondition.Sound, "the save did not load");

    public static void RestartKeepsProgress(GameSession game)
    {
        // A run's totals are not the real game's, and a timed bonus may run out while the game is loading. In the
        // half second between a prestige and the first boat's launch there is no boat, and every start launches it.
        var isComparable = !TournamentManager.Instance.IsInsideTournament
            && SkillManager.Instance.FishValueBonusSkill.CurrentLevel <= 1
            && SkillManager.Instance.TierSkill.CurrentLevel > 0;
        game.Stage.Pause();
        var (totals, gems) = (EconomyPlay.AttributeTotals(), Gems());
        game.Restart();
        SaveLoaded();
        if (!isComparable)
            return;

        Require(Gems() >= gems, $"a restart took gems: {gems} became {Gems()}");
        foreach (var (name, total) in EconomyPlay.AttributeTotals())
            Require(total == totals[name], $"a restart changed {name} from {totals[name]} to {total}");
    }

    static BigInteger Gems() => ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new PlaytestException(otherwise);
    }
}
