namespace Tidewhisker.Game;

/// <summary>Turns crown experience into crown levels, skill points and rewards, and refunds the tree.</summary>
// It grants the crown's rewards once the skill manager's start has loaded the levels and said so.
[StartsBefore(typeof(SkillManager))]
public sealed class SkillTreeManager : Component, ISingleton
{
    const string ContentId = "contentId_skillPointIncreased";
    const int DeveloperCrownExp = 32;

    internal CrownSkillLimitManager crownSkillLimitManager = null!;

    readonly Dictionary<Skill, Node> uiSkillTreeObjects = [];

    /// <summary>With the crown level reached.</summary>
    public event Action<int>? OnCrownLevelIncreased;

    /// <summary>With the skill points refunded.</summary>
    public event Action<int>? OnSkillTreeReset;

    public Skill CrownLevelSkill { get; } = Content.Settings<CoreSkills>().CrownLevel;
    public IReadOnlyList<Skill> CrownRewardSkills => SkillManager.Instance.CrownRewardSkills;
    public IReadOnlyList<Skill> SkillTreeSkills => SkillManager.Instance.SkillTreeSkills;

    /// <summary>In gems. The dialog that offers the reset charges it.</summary>
    public int ResetSkillsCost { get; } = Content.Settings<EconomySettings>().ResetSkillsCost;

    public bool IsSkillTreeEnabled => true;

    /// <summary>What a crown level costs, at first and for each level, for a player in a trial of the tree.</summary>
    internal BigInteger? TrialPrice { get; private set; }

    public void AddUIConnection(Skill skill, Node view) => uiSkillTreeObjects.Add(skill, view);

    public Node? GetUIObjectRelatedTo(Skill? skill) =>
        skill is null ? null : uiSkillTreeObjects.GetValueOrDefault(skill);

    public void ResetSkills()
    {
        BigInteger spent = 0;
        foreach (var skill in SkillTreeSkills)
        {
            for (var level = 0; level < skill.CurrentLevel; level++)
                spent += skill.GetCostForLevelUp(level);
            skill.SetCurrentLevel(0, LevelChange.SkillTreeReset);
        }

        var refund = int.CreateSaturating(spent);
        GiveSkillPoints(refund, ResourceChangeReason.PurchaseSkillTreeReset);
        Log.Info($"Total skill points spent: {refund}");
        OnSkillTreeReset?.Invoke(refund);
    }

    protected override void OnCreate() => TrialPrice = AB_Tests.SkillTreeA.IsPartOfThisTest() ? 50
        : AB_Tests.SkillTreeB.IsPartOfThisTest() ? 100
        : null;

    protected override void OnStart()
    {
        ResourceManager.Instance.OnResourceChanged += OnResourceChanged;
        SkillManager.Instance.OnSkillManagerInitialized += _ => GrantRewards();
    }

    protected override void OnFrame()
    {
        if (DeveloperKeys.WentDown(Key.U))
            ResourceManager.Instance.GiveResource(ResourceType.CrownExp, DeveloperCrownExp);
        else if (DeveloperKeys.WentDown(Key.R))
            ResetSkills();
    }

    static void GiveSkillPoints(int amount, ResourceChangeReason reason) => ResourceManager.Instance.GiveSkillPoints(
        amount, ResourceChangeData.Earn(ContentId, amount, ResourceType.SkillPoints, reason));

    // Paying for a level announces the experience left, which comes back here: one gain climbs all it can afford.
    void OnResourceChanged(ResourceType type, BigInteger amountAdded, BigInteger total)
    {
        if (type != ResourceType.CrownExp || !CrownLevelSkill.TryLevelUp())
            return;

        GiveSkillPoints(1, ResourceChangeReason.CrownLevelIncreased);
        GrantRewards();
        OnCrownLevelIncreased?.Invoke(CrownLevelSkill.CurrentLevel);
    }

    void GrantRewards()
    {
        foreach (var reward in CrownRewardSkills)
        {
            if (reward.CurrentLevel == 0 && CrownLevelSkill.CurrentLevel >= reward.MaxLevel)
                reward.TryLevelUp();
        }

        crownSkillLimitManager.SetAndUpdateLimits(CrownLevelSkill, CrownRewardSkills);
    }
}
