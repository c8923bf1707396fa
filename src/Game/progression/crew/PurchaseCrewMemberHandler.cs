namespace Tidewhisker.Game;

/// <summary>Hires cats. Each joins the crew at once; only its welcome waits for those before it.</summary>
public sealed class PurchaseCrewMemberHandler(Node dialogCanvas) : Component, ISingleton
{
    // The first in line is the one on show.
    readonly Queue<(Skill CrewMember, int Level)> queuedUnlocks = [];

    /// <summary>With why the cat came aboard, and the gems that it cost.</summary>
    public event Action<Skill, ResourceChangeReason, int>? OnCrewUnlocked;

    /// <summary>The next hire takes this cat, whether or not it could be drawn.</summary>
    public static Skill? OverrideRandomWithCrewMember { get; set; }

    /// <summary>Orders a hire from the store. The good is free: the unlock skill's level is what costs.</summary>
    public static void Buy() => ResourceManager.Instance.Buy(FishStoreAssets.UNLOCK_CREW_MEMBER);

    public void GetCrewMember(Skill crewMember, ResourceChangeReason source, int gemsSpent = 0)
    {
        queuedUnlocks.Enqueue((crewMember, crewMember.NextLevel));
        if (queuedUnlocks.Count == 1)
            ShowFirstInLine();
        crewMember.SetHasNotifiedSkillUnlocked(true);
        crewMember.LevelUpForFree();
        SkillManager.Instance.CanSkillBeLeveledUp(crewMember, true);
        OnCrewUnlocked?.Invoke(crewMember, source, gemsSpent);
        EncryptedPlayerPrefs.Save();
    }

    protected override void OnStart() => ResourceManager.StoreManager.OnGoodBalanceChanged += (itemId, _, added) =>
    {
        if (itemId == FishStoreAssets.UNLOCK_CREW_MEMBER && added == 1)
            HireRandomCrewMember();
    };

    void HireRandomCrewMember()
    {
        var candidates = SkillManager.Instance.GetCrewMembersAvailableForPurchase();
        var chosen = OverrideRandomWithCrewMember ?? (candidates.Count > 0 ? Rng.Pick(candidates) : null);
        OverrideRandomWithCrewMember = null;
        var unlockSkill = SkillManager.Instance.UnlockCrewMemberSkill;
        var cost = int.CreateSaturating(unlockSkill.CostForNextLevelUp);
        if (chosen is not null && unlockSkill.TryLevelUp())
            GetCrewMember(chosen, ResourceChangeReason.UnlockRandomCrew, cost);
    }

    void ShowFirstInLine()
    {
        if (!queuedUnlocks.TryPeek(out var hire))
            return;
        dialogCanvas.Add(UnlockCrewLayout.Build(hire.CrewMember, hire.Level)).UnlockEffect(() =>
        {
            queuedUnlocks.Dequeue();
            ShowFirstInLine();
        });
    }
}
