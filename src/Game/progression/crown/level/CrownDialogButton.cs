/*
 * Replays gains of crown experience as a running count and shows unspent skill points on a badge.
 * A gain unfolds the motion and adds to targetExpGain; once the bar is out, OnFrame counts towards
 * that sum, then takes over the real balances and folds back. Until then the level and experience
 * on display trail the real ones. The badge is separate from this and follows start, resume and
 * changes of skill points.
 */
namespace Tidewhisker.Game;

/// <summary>Shows the crown level and the unspent skill points, and counts each gain of experience up.</summary>
public sealed class CrownDialogButton : Component
{
    internal readonly CrownEmblem emblem = new();
    internal CrownButtonMotion motion = null!;
    internal UIMeter expMeter = null!;
    internal Label restingLevelLabel = null!;
    internal Label crownLevelExpLabel = null!;
    internal Node notisHolder = null!;
    internal Label skillpointOnNotisCountLabel = null!;

    Skill crownLevelSkill = null!;
    bool isIncrementMeter, isUpdatingNotis;
    /// <summary>
    /// currentCrownLevel is the level on display, which may lag behind the skill's own.
    /// levelsPaidFor is the level up to which prices have been taken off targetExpGain.
    /// </summary>
    int targetExpGain, costForNextLevel, currentCrownLevel, levelsPaidFor;
    float currentExpGainCounted, currentCrownExp;
    long lastParticleFrame = -1;

    public void SkillDialogOpened()
    {
        notisHolder.KillTweens();
        // Killing the tweens also drops the callback that would clear this flag, and while it is
        // set UpdateNotis changes only the text.
        isUpdatingNotis = false;
        notisHolder.ScaleTo(0, 0.5f).Eased(Ease.OutCubic).Then(() => notisHolder.Active = false);
    }

    protected override void OnStart()
    {
        crownLevelSkill = SkillTreeManager.Instance.CrownLevelSkill;
        crownLevelSkill.OnSkillLevelUp += CrownLevelSkill_OnSkillLevelUp;
        ResourceManager.Instance.OnResourceChanged += ResourceManager_OnResourceChanged;
        // Starts from the level already held, so only levels gained from here on are taken off a
        // count.
        levelsPaidFor = crownLevelSkill.CurrentLevel;
        SetCorrectValues();
        UpdateNotis();
        if (currentCrownLevel == 0 && currentCrownExp == 0)
            Node.Scale = default;
    }

    protected override void OnResume() => UpdateNotis();

    protected override void OnFrame()
    {
        if (!isIncrementMeter || !motion.IsTweenComplete)
            return;

        if (currentExpGainCounted < targetExpGain)
        {
            // The step grows with the gain, so a count takes about a second whatever its size: a
            // gain of 300 adds 5 in a frame of 1/60 s.
            Count(Time.Delta * targetExpGain);
            return;
        }

        (targetExpGain, currentExpGainCounted, isIncrementMeter) = (0, 0, false);
        // Steps can overshoot the target and a level on display starts at 0, so the real balances
        // replace the counted values.
        SetCorrectValues();
        motion.FoldBack();
    }

    /// <summary>
    /// A balance beyond the range of int is held at its limit instead of throwing.
    /// </summary>
    static int Balance(ResourceType type) => int.CreateSaturating(ResourceManager.Instance.GetResourceAmount(type));

    int CostAt(int level) => int.CreateSaturating(crownLevelSkill.GetCostForLevelUp(level));

    void ResourceManager_OnResourceChanged(ResourceType type, BigInteger amount, BigInteger total)
    {
        if (type == ResourceType.SkillPoints)
            UpdateNotis();
        if (type != ResourceType.CrownExp || amount <= 0)
            return;

        // A gain during a running count only raises the target, as a second Unfold would start the
        // animation over.
        if (!isIncrementMeter)
            motion.Unfold();
        // Several gains in one frame share a single particle.
        if (lastParticleFrame != Time.Frame)
            motion.SpawnParticle();
        (lastParticleFrame, isIncrementMeter) = (Time.Frame, true);
        targetExpGain = int.CreateSaturating(targetExpGain + amount);
    }

    // A level's price is announced like a gain, so it comes off the count again. In a chain of levels every event
    // arrives with the last level already reached, hence the tally.
    void CrownLevelSkill_OnSkillLevelUp(Skill skill, LevelChange change)
    {
        // Going from level 2 to 4 takes off the prices at 2 and at 3.
        while (change == LevelChange.LevelUp && levelsPaidFor < skill.CurrentLevel)
            targetExpGain -= CostAt(levelsPaidFor++);
        // Any other change of level moves the tally too, so after a drop the levels gained again
        // are taken off anew.
        levelsPaidFor = skill.CurrentLevel;
    }

    void Count(float step)
    {
        currentExpGainCounted += step;
        currentCrownExp += step;
        // The level on display never passes the skill's own. At 95 of 100 a step of 10 shows the
        // next level at 0, and the 5 left over return with the closing correction.
        if (currentCrownExp >= costForNextLevel && currentCrownLevel < crownLevelSkill.CurrentLevel)
        {
            (currentCrownExp, costForNextLevel) = (0, CostAt(++currentCrownLevel));
            AudioManager.Instance.OneShooter("crown-level-up");
            var label = emblem.crownLevelLabel.Node;
            label.KillTweens();
            label.Scaled(1).PunchScale(0.5f, 0.2f);
        }

        UpdateLabels();
    }

    void SetCorrectValues()
    {
        (currentCrownExp, currentCrownLevel) = (Balance(ResourceType.CrownExp), crownLevelSkill.CurrentLevel);
        costForNextLevel = CostAt(currentCrownLevel);
        UpdateLabels();
    }

    void UpdateLabels()
    {
        restingLevelLabel.Text = emblem.crownLevelLabel.Text = $"{currentCrownLevel}";
        crownLevelExpLabel.Text = $"{currentCrownExp:F0}/{costForNextLevel}";
        expMeter.SetMax(costForNextLevel);
        expMeter.SetCurrent(currentCrownExp);
    }

    void UpdateNotis()
    {
        var points = Balance(ResourceType.SkillPoints);
        if (points <= 0)
        {
            SkillDialogOpened();
            return;
        }

        skillpointOnNotisCountLabel.Text = $"{points}";
        // While the entrance plays only the text changes; starting it again on each change would
        // keep putting it off by its delay.
        if (isUpdatingNotis)
            return;

        notisHolder.KillTweens();
        notisHolder.Active = isUpdatingNotis = true;
        notisHolder.ScaleTo(1, 0.5f).Eased(Ease.OutElastic).After(0.5f).Then(() => isUpdatingNotis = false);
    }
}
