/*
 * Records a playthrough's milestones and fishing income from the game's events. Watch subscribes
 * the handlers that fill in the figures, while Note has to be called again and again from outside
 * to time the stretches with nothing to do. Income is matched to its source in steps: a swipe or
 * hook sets creditCatch, the cash change sets lastGain, and the collected event joins the two.
 * Times are in played frames, except for the clock days in a WaterRecord.
 */
namespace Tidewhisker.Playtest;

/// <summary>What the bot's game has come to, and when. It only watches.</summary>
public sealed class Logbook(GameSession game)
{
    const double HourInSeconds = 3600;

    readonly DateTime startedAt = game.Clock.GetLocalNow().DateTime;
    double lastBusyAt, lastGain;
    /// <summary>
    /// depthToRegain is 0 until the first prestige. No level-up ends at 0, so Arrive does not look
    /// into an empty PrestigeMinutes.
    /// </summary>
    int depthToRegain, gems;
    Action<double>? creditCatch;

    public double? FirstUpgradeSeconds { get; private set; }
    public double? FirstPrestigeMinutes => PrestigeMinutes is [var first, ..] ? first : null;

    /// <summary>From the first prestige until the bot is as deep again.</summary>
    public double? RegainMinutes { get; private set; }

    public double LongestWaitSeconds { get; private set; }
    public double FirstHourLongestWaitSeconds { get; private set; }
    public int FirstHourQuests { get; private set; }
    public int GemsEarned { get; private set; }
    public double MostCash { get; private set; }
    public List<double> PrestigeMinutes { get; } = [];
    public List<double> BoatMinutes { get; } = [];
    /// <summary>
    /// Indexed by water level: the starting water is entry 0, so Count is the next level not yet
    /// reached, and MeetBoss can look up the current water directly.
    /// </summary>
    public List<WaterRecord> Levels { get; } = [new(0, 0, 1, 0, 1, 0)];

    /// <summary>The played minute in which each quest was claimed.</summary>
    public Dictionary<string, double> Quests { get; } = [];

    internal bool IsFishing { get; set; }

    double Seconds => (double)game.FramesPlayed / Time.FramesPerSecond;
    double Minutes => Math.Round(Seconds / 60, 1);

    /// <summary>Listens to a game that has just started.</summary>
    internal void Watch()
    {
        lastBusyAt = Seconds;
        SkillManager.Instance.OnSkillLevelChanged += Skills_OnLevelChanged;
        ResourceManager.Instance.OnResourceChanged += Resources_OnChanged;
        QuestManager.Instance.OnQuestClaimed += (_, quest, _) => Quests[quest.AssetName] = Minutes;
        SwipeCatcher.Instance.OnFishSwiped += () => creditCatch = cash => Levels[^1].Swiped += cash;
        game.Stage.World.FindAll<RodCatcher>().Single().OnFishHooked += _ => creditCatch = CreditRod;
        BossFishSpawner.Instance.onBossSpawned += () => BossFishSpawner.Instance.Delay(0.6f, MeetBoss);
        // Handlers run in the order they were added, so the game's own crediting of cash must be
        // subscribed before this for lastGain to belong to the catch.
        Base_GameCatcher.OnFishCollected += Catcher_OnFishCollected;
    }

    internal void Note(bool hasSomethingToDo)
    {
        // Measured before lastBusyAt moves, so that the wait which ends with this call counts too.
        LongestWaitSeconds = Math.Max(LongestWaitSeconds, Math.Round(Seconds - lastBusyAt));
        if (hasSomethingToDo)
            lastBusyAt = Seconds;
        if (Seconds <= HourInSeconds)
            (FirstHourLongestWaitSeconds, FirstHourQuests) = (LongestWaitSeconds, Quests.Count);
    }

    void MeetBoss()
    {
        var water = Levels[DWHelper.CurrentDWLevel];
        if (water.Boss is null && FishPlay.Swimming.OfType<BossFishAttributes>().FirstOrDefault() is { } boss)
            boss.Node.With(new BossWatcher(boss, water.Boss = new BossFight()));
    }

    void Skills_OnLevelChanged(Skill skill, LevelChange change)
    {
        var skills = SkillManager.Instance;
        if (change != LevelChange.LevelUp)
            return;

        // A boat counts only at a new highest tier. The first is tier 2, so with two recorded the
        // next must be tier 4, and boats bought again after a prestige are passed over.
        if (skill.IsTierSkill)
            FirstUpgradeSeconds ??= Math.Round(Seconds, 1);
        else if (skill == skills.TierSkill && skill.CurrentLevel > BoatMinutes.Count + 1)
            BoatMinutes.Add(Minutes);
        else if (skill == skills.DeepWaterSkill)
            Arrive(skill.CurrentLevel);
        else if (skill == skills.PrestigeSkill)
        {
            PrestigeMinutes.Add(Minutes);
            // Another prestige before the depth is regained replaces the target with the depth at
            // that moment, though the time still runs from the first prestige.
            depthToRegain = RegainMinutes is null ? skills.DeepWaterSkill.CurrentLevel : 0;
        }
    }

    void Arrive(int level)
    {
        var (now, skills) = (Clock.LocalNow, SkillManager.Instance);
        if (level == depthToRegain)
            RegainMinutes ??= Math.Round(Minutes - PrestigeMinutes[0], 1);
        if (level == Levels.Count)
        {
            Levels.Add(new WaterRecord(level, Minutes, (now.Date - startedAt.Date).Days + 1,
                Math.Round((now - startedAt).TotalDays, 2), skills.TierSkill.CurrentLevel,
                skills.PrestigeSkill.CurrentLevelAsLong));
        }
    }

    void Resources_OnChanged(ResourceType type, BigInteger change, BigInteger total)
    {
        // The right side still sees the old balance, so only rises add up: going from 50 to 30 to
        // 45 earns 0, then 15.
        if (type == ResourceType.Gems)
            (GemsEarned, gems) = (GemsEarned + Math.Max(0, (int)total - gems), (int)total);
        if (type == ResourceType.Cash)
            (lastGain, MostCash) = ((double)change, Math.Max(MostCash, (double)total));
    }

    void CreditRod(double cash)
    {
        Levels[^1].Hooked += cash;
        Levels[^1].Catches++;
    }

    // A catcher announces its catch, then the cash is credited, and this listener, the latest, hears of it last.
    void Catcher_OnFishCollected(FishBehaviour fish)
    {
        if (IsFishing && fish is not (BossFishAttributes or BirdBehaviour))
            creditCatch?.Invoke(lastGain);
        // Cleared even when nothing was credited, or a later catch could be booked to the wrong
        // source.
        creditCatch = null;
    }
}
