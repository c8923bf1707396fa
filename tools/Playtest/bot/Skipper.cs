/*
 * Judges what cash should go on and carries it out through the hand. The static properties answer
 * from the game's current state, and the methods act on those answers, asking again as they go
 * because each purchase changes prices and cash. Wants is the shared yardstick: it keeps upgrades
 * from eating into the savings for the next boat or water.
 */
namespace Tidewhisker.Playtest;

/// <summary>Spends the cash: on upgrades, boats and waters. It also decides when to start over.</summary>
sealed class Skipper(GameSession game, Hand hand)
{
    const double LongestHold = 8;

    static SkillManager Manager => SkillManager.Instance;

    public static bool CanSail => Manager.DeepWaterSkill.IsAvailableForLevelUp && !CameraMovement.bossTime
        && !SwimStraight.isSimulatingBoatMovement;

    public static bool CanBuyAnything => Manager.DeepWaterSkill.IsAvailableForLevelUp || Affordable.Any();

    public static bool WantsWhatIsOffered => MainButton.OfferedSkill is { } offered && Wants(offered);

    public static bool WantsFromWorkshop => Affordable.Any(Wants);

    public static Skill? ReadyPowerUp => Manager.AllTierSkills
        .FirstOrDefault(skill => skill is { IsPowerUp: true, CurrentLevel: > 0, IsOnCooldown: false });

    /// <summary>When a quest asks for it, or when it would double the bonus and no new water is close.</summary>
    public static bool WantsToStartOver
    {
        get
        {
            var banked = Manager.PrestigeSkill.CurrentLevelAsLong;
            var fresh = FishingExperienceHolder.Instance.TotalFishingExp;
            var water = Manager.DeepWaterSkill;
            if (Purse.IsAskedFor(Manager.PrestigeSkill) && banked + fresh >= QuestManager.Instance.CurrentQuest!.Goal)
                return true;

            // With nothing banked, only a quest brings a start-over. Otherwise, with 40 banked, 40
            // fresh and a next water at 900, cash of 299 starts over and 300 does not.
            return banked > 0 && fresh >= banked && water.CurrentLevel == water.HighestLevel && !water.IsMaxLevel
                && Purse.Cash * 3 < water.CostForNextLevelUp;
        }
    }

    static MainUpgradeButtonBehaviour MainButton => MainUpgradeButtonBehaviour.Instance;

    static IEnumerable<Skill> Affordable =>
        Manager.AllTierSkills.Append(Manager.TierSkill).Where(skill => skill.IsAvailableForLevelUp);

    public void HoldMainButton()
    {
        if (Screen.PressPoint(MainButton.skillUpgradeButton.Node) is not { } point)
            return;

        hand.Press(point);
        // The press above happens either way; this decides only whether to keep holding. With no
        // skill on offer the comparison with null is false.
        var isWorthHolding = Purse.Cash > MainButton.OfferedSkill?.CostForNextLevelUp * 3;
        for (var end = hand.Now + LongestHold; isWorthHolding && hand.Now < end && WantsWhatIsOffered;)
            game.Step();
        hand.Lift();
    }

    public void VisitWorkshop()
    {
        if (!hand.Tap("menuButton") || !hand.Tap("tab0", 0.1))
            return;

        // Affordable puts the boat last, so LastOrDefault picks it before any upgrade. The loop
        // also stops once the main button offers something wanted, or when a tap fails.
        while (Affordable.LastOrDefault(Wants) is { } skill && !WantsWhatIsOffered
            && hand.ScrollAndTap(skill == Manager.TierSkill ? "rebuildBoat" : $"upgrade-{skill.AssetName}", 0.2))
        {
        }
    }

    public void Sail()
    {
        if (hand.Tap("mapButton", 1.5))
            hand.Tap("goDeeper", 1.5);
    }

    public void StartOver()
    {
        if (hand.Tap("mapButton", 1.5) && hand.Tap("claimExperience"))
            hand.Tap("claimExperience", 3);
    }

    // The fewer levels an upgrade has, the more each brings, and the longer it may put off the next boat or water.
    static bool Wants(Skill skill)
    {
        // An upgrade at 10 with 25 levels counts as 250, so each goal left must cost at least 125.
        // Once both goals are at their maximum the list is empty, All is true and every upgrade is
        // wanted.
        var goals = new[] { Manager.TierSkill, Manager.DeepWaterSkill }.Where(goal => !goal.IsMaxLevel);
        return skill == Manager.TierSkill || Purse.IsAskedFor(Purse.Counters.TotalTierSkillsUpgradeCount)
            || goals.All(goal => skill.CostForNextLevelUp * skill.MaxLevel <= goal.CostForNextLevelUp * 2);
    }
}
