namespace Tidewhisker.Game;

/// <summary>Works out the fishing experience that this run has earned, and banks it in a prestige.</summary>
// Its start sets the run's rate by the boat's tier, which a new game is given as the sea's events start.
[StartsAfter(typeof(SkillManager), typeof(EventManager))]
public sealed class FishingExperienceHolder(PrestiegeDialog prestiegeDialog) : Component, ISingleton
{
    const float COLLECT_FISH_MODIFIER = 0.008f;

    internal readonly FishingExperiencePanel panel = new();
    internal Node whiteShade = null!;

    readonly Skill totalTierSkillUpgrades = Content.Get<Skill>("total-tier-skill-upgrades");
    readonly Skill totalCollectedFishes = Content.Get<Skill>("total-collected-fishes");
    readonly Skill totalBonusExp = Content.Get<Skill>("total-bonus-exp");
    readonly Skill dailyCatchFishingExp = Content.Get<Skill>("daily-catch-fishing-exp");

    float cacheTotalCollectedFishes;
    bool isclaimingAnimation;

    /// <summary>What a prestige banked, then the total before it.</summary>
    public event Action<long, long>? OnCollectedFishingExp;

    /// <summary>A prestige has happened that the popup has yet to show.</summary>
    public bool QueuedBoatLevelUp { get; set; }

    public long OldFishingExp { get; private set; }
    public long ToCollectFishingExp { get; private set; }

    /// <summary>What a prestige would bank now.</summary>
    public long TotalFishingExp
    {
        get
        {
            var skills = SkillManager.Instance;
            var earned = (long)(cacheTotalCollectedFishes + totalBonusExp.CurrentLevel);
            var extra = (long)(skills.GetCurrentTotalValueFor<Skills.FishingExperienceGainMultiplier>() * earned);
            var gained = (long)(skills.GetCurrentTotalValueFor<Skills.FishingExperienceGain>() * (earned + extra));
            return gained + dailyCatchFishingExp.CurrentLevel;
        }
    }

    public long Banked => SkillManager.Instance.PrestigeSkill.CurrentLevelAsLong;
    public int Stars => SkillManager.Instance.CollectStarsSkill.CurrentLevel;

    /// <summary>The income bonus in percent.</summary>
    public BigInteger TotalFishValue => (BigInteger)Banked * Stars;

    /// <summary>By how many points of percent banking some experience raises the income bonus.</summary>
    public BigInteger IncomeBonusGain(long collected) => (BigInteger)collected * Stars;

    /// <summary>By how many percent banking some experience makes a touch on a boss stronger.</summary>
    public BigInteger BossDamageGain(long collected) =>
        (BigInteger)collected * 100 / BossFishAttributes.Strength(Banked);

    /// <summary>By how many percent banking some experience grows the total.</summary>
    public static long Improvement(long collected, long banked) =>
        long.CreateSaturating((Int128)collected * 100 / Math.Max(100, banked));

    public void ToggleInfo() => panel.ToggleInfo();

    public void OnPrestigeClick() => prestiegeDialog.Open();

    /// <summary>The first press shows what would be banked; the second banks it, behind a white flash.</summary>
    public void Claim()
    {
        if (isclaimingAnimation)
            return;

        if (TotalFishingExp <= 0)
            panel.SpawnNotEnoughFishExpToast();
        else if (!panel.IsInfo)
            ToggleInfo();
        else
            PlayClaim();
    }

    /// <summary>Banks the experience and starts the run over. The caller then launches the first boat.</summary>
    public void Prestige()
    {
        (OldFishingExp, ToCollectFishingExp) = (Banked, TotalFishingExp);
        var skills = SkillManager.Instance;
        skills.PrestigeSkill.SetCurrentLevelAsLong(OldFishingExp + ToCollectFishingExp, LevelChange.LevelUp);
        totalTierSkillUpgrades.SetCurrentLevel(0, LevelChange.SoftReset);
        skills.ResetSkills();
        cacheTotalCollectedFishes = 0;
        panel.UpdateUI();

        AudioManager.Instance.BossTimeEnd();
        (CameraMovement.bossTime, Time.Scale) = (false, 1);
        QueuedBoatLevelUp = true;
        OnCollectedFishingExp?.Invoke(ToCollectFishingExp, OldFishingExp);
        EncryptedPlayerPrefs.Save();
    }

    public static void LaunchFirstBoat() => SkillManager.Instance.TierSkill.SetCurrentLevel(1, LevelChange.LevelUp);

    protected override void OnStart()
    {
        SetCacheValues();
        SkillManager.Instance.OnSkillLevelChanged += SkillManager_OnSkillLevelChanged;
        ScreenManager.Instance.OnScreenTransitionStarted += (_, _) => panel.CloseInfo();

        // A tournament counts its own fish, and then puts the real run back.
        TournamentManager.Instance.OnLeftTournament += (_, _, _) => SetCacheValues();
    }

    void SkillManager_OnSkillLevelChanged(Skill skill, LevelChange change)
    {
        if (change is LevelChange.Initialization or LevelChange.HardReset)
            return;

        if (skill == totalCollectedFishes)
            SetCacheValues();
        if (panel.IsRunning && !isclaimingAnimation)
            panel.UpdateUI();
        prestiegeDialog.Refresh();
    }

    // The rate in force now applies to every fish of the run.
    void SetCacheValues()
    {
        var tier = SkillManager.Instance.TierSkill.CurrentLevel;
        var perFish = tier * 0.001f + COLLECT_FISH_MODIFIER + MathF.Pow(Banked, 0.25f) * 0.001f;
        cacheTotalCollectedFishes = perFish * totalCollectedFishes.CurrentLevel;
    }

    void PlayClaim()
    {
        var audio = AudioManager.Instance;
        isclaimingAnimation = whiteShade.Active = true;
        panel.PlayClaim();
        audio.OneShooter("prestige", 1.5f);
        audio.MenuClick();
        DWLProgressBehaviour.Instance.RebirthIsLand();
        new Sequence(this)
            .CallAt(1.1f, () =>
            {
                audio.OneShooter("prestige-splash", 0.5f);
                audio.OneShooter("prestige-wave", 1.5f);
            })
            .Insert(1.8f, whiteShade.FadeTo(1, 0.2f))
            .Call(() =>
            {
                panel.CloseInfo();
                ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Main);
                Prestige();
            })
            .Wait(0.3f)
            .Append(whiteShade.FadeTo(0, 0.2f))
            .Then(() =>
            {
                LaunchFirstBoat();
                isclaimingAnimation = whiteShade.Active = false;
            });
    }
}
