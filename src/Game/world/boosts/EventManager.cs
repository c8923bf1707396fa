/*
 * Turns skill events into changes in the fishing view: auto catchers, shoals, the lobster cage and
 * the water's colour. OnStart subscribes and sets the first colour, then OnFrame runs two timers,
 * one that ends auto fishing and one that rolls for shoals. Skill totals are read at each use, so
 * an upgrade counts without a restart. It also offers the first cat after a tutorial talk.
 */
using static Tidewhisker.Game.ValueModifier;

namespace Tidewhisker.Game;

/// <summary>What skills do to the fishing view that belongs to no one catcher or spawner.</summary>
[StartsAfter(typeof(FishPoolManager), typeof(SkillManager))]
public sealed class EventManager(FishingSettings settings, Node autoCatchers) : Component
{
    const string ChristmasPresentDayKey = "KEY_CLAIMED_CHRISTMAS_PRESENT_DAY";
    const float WaterColorSeconds = 3;

    float autoCatcherTimer;
    float spawnShoalTimer;
    int lastClaimedChristmasPresentDay;

    /// <summary>The colour of the player's own water.</summary>
    public static Color WaterColor => DeepWater.At(SkillManager.Instance.DeepWaterSkill.CurrentLevel).Color;

    protected override void OnCreate() =>
        lastClaimedChristmasPresentDay = EncryptedPlayerPrefs.GetInt(ChristmasPresentDayKey);

    protected override void OnStart()
    {
        var skills = SkillManager.Instance;
        // Tiers count from 1, so a level of 0 is raised to the first boat.
        if (skills.TierSkill.CurrentLevel == 0)
            skills.TierSkill.SetCurrentLevel(1, LevelChange.LevelUp);

        settings.QuestFirstAvailable.OnQuestClaimed += _ => settings.CrewFirstAvailable.Unlock();
        settings.CrewCatchLobster.OnSkillActivation += _ => HaulUpLobsterCage();
        settings.ShoalSkill.OnSkillActivation += _ =>
            ShoalSpawnerUtil.Instance.SpawnShoal(WholeTotalOf<Skills.ShoalPowerUp>());
        settings.AutoFishSkill.OnSkillActivation += _ => autoCatchers.Active = true;
        // The timer is cleared too, or seconds already counted would shorten the next run.
        settings.AutoFishSkill.OnSkillLevelUp += (skill, change) =>
        {
            // A prestige takes the robot back, and it stops fishing at once.
            if (change == LevelChange.HardReset && skill.CurrentLevel == 0)
                (autoCatchers.Active, autoCatcherTimer) = (false, 0);
        };

        // Back at level 0 the colour changes at once; any other level blends in over 3 seconds.
        skills.DeepWaterSkill.OnSkillLevelUp += (skill, _) =>
        {
            if (skill.CurrentLevel == 0)
                ColorChangerHandler.SetColor(WaterColor);
            else
                ColorChangerHandler.TweenToColor(WaterColor, WaterColorSeconds);
        };
        // The handler above hears only later changes, so the current level's colour is set here.
        ColorChangerHandler.SetColor(WaterColor);
        // With no conversation handler present, nothing is subscribed and the offer is not made.
        CharacterConversationHandler.InstanceOrNull?.OnConversationCompleted += OfferFirstCat;
    }

    protected override void OnFrame()
    {
        // The active check comes first, so the timer is only advanced while the catchers are out.
        if (autoCatchers.Active && TlxHelper.HasSecondsPassed(TotalOf<Skills.AutoFishPowerUp>(), ref autoCatcherTimer))
            autoCatchers.Active = false;

        // The chance is rolled once per elapsed interval, not once per frame.
        if (TlxHelper.HasSecondsPassed(TotalOf<Skills.ShoalAfterSeconds>(), ref spawnShoalTimer)
            && TlxHelper.DidRollWithChance(TotalOf<Skills.ShoalSpawnChance>()))
            ShoalSpawnerUtil.Instance.SpawnShoal();
    }

    protected override void OnSave() =>
        EncryptedPlayerPrefs.SetInt(ChristmasPresentDayKey, lastClaimedChristmasPresentDay);

    void OfferFirstCat(Conversation conversation)
    {
        if (conversation != Conversation.TutorialBadGuyExit)
            return;

        // A player who is tapping through the talk must not tap the offer away unseen.
        var dialogs = DialogInteractionHandler.Instance;
        dialogs.DisableCloseByClickingShade = true;
        InnerGameNotifyManager.Instance.OpenFirstOccurrenceOfIGN<IGNNewCrew>();
        this.RunAfterDelay(0.5f, () => dialogs.DisableCloseByClickingShade = false);
    }

    static void HaulUpLobsterCage()
    {
        // The contents are drawn before the notice is created from the cage.
        var cage = new INotifyLobster();
        cage.RanomizeContentInCage();
        InnerGameNotifyManager.Instance.Create(cage);
    }
}
