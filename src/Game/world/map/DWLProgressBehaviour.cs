using R3;
using static Tidewhisker.Game.UIDeepWaterItem;

namespace Tidewhisker.Game;

/// <summary>Keeps the chart and the header's icon in step with the water reached, and sets out for the next.</summary>
public sealed partial class DWLProgressBehaviour : Component, ISingleton
{
    const string ISREBIRTH = "ISREBIRTH";
    const string MAPPROGRESS = "MAPPROGRESS";
    const float HeaderIconScale = 0.7f;

    internal UIDeepWaterItem[] deepWaterIcons = [];
    internal GoToDialogTweens goDialog = null!;
    internal Label uiCost = null!;
    internal Label motto = null!;
    internal Node mainHeaderDWHolder = null!;

    Skill coreDeepWaterSkill = null!;
    UIDeepWaterItem? mainHeaderDWIcon;

    // After a prestige, the waters up to the one that had been reached are no first visits.
    bool isRebirth;
    int mapIndex = 1;

    /// <summary>The boat sets out for the next water, which is bought half a second later.</summary>
    public static event Action? OnDwProgressing;

    int Level => coreDeepWaterSkill.CurrentLevel;
    UIDeepWaterItem? NextIcon => deepWaterIcons.ElementAtOrDefault(Level + 1);

    public void OnGoToDeeperWatersClick()
    {
        AnimateProgress();
        goDialog.Exit();
        AudioManager.Instance.OneShooter("set-sail");
        BuriedPointOperation();
    }

    /// <summary>Called at a prestige, while the level is still the old one.</summary>
    public void RebirthIsLand()
    {
        ShowIslandOf(0);
        SaveMapProgress();
    }

    protected override void OnStart()
    {
        coreDeepWaterSkill = SkillManager.Instance.DeepWaterSkill;
        coreDeepWaterSkill.OnSkillLevelUp += (_, change) => OnLevelChanged(change);
        coreDeepWaterSkill.OnSkillAvailabilityChanged += (_, _) => OnAvailabilityChanged();
        coreDeepWaterSkill.OnSkillCostChange += (_, _) => Show();
        Own(TournamentManager.Instance.isRace.Subscribe(OnRaceChanged));
        OnLevelChanged(LevelChange.Initialization);
        LoadProgress();
    }

    void AnimateProgress()
    {
        OnDwProgressing?.Invoke();
        NextIcon!.AnimateArrive(Arrive);
        deepWaterIcons[Level].AnimateLeave();
    }

    void Arrive()
    {
        if (!coreDeepWaterSkill.TryLevelUp())
        {
            SetStartState();
            OfferNext();
            return;
        }

        EncryptedPlayerPrefs.Save();
        // The chart makes way for the trip, unless the player can go straight on.
        if (!coreDeepWaterSkill.IsAvailableForLevelUp)
            Delay(0.6f, MapView.Close);
    }

    void OnLevelChanged(LevelChange change)
    {
        // Only a level that was sailed to has had its icons and islands seen to already.
        if (change != LevelChange.LevelUp || deepWaterIcons[Level].State != DWState.Current)
        {
            SetStartState();
            ShowIslandOf(Level);
        }

        BuildHeaderIcon();
        OfferNext();
    }

    void OnAvailabilityChanged()
    {
        // An arrival is left to finish: it finds out for itself whether the price can still be paid.
        if (NextIcon?.State != DWState.Current)
            OfferNext();
    }

    void OnRaceChanged(bool isRacing)
    {
        ShowLandHoderObject(isRacing);
        BuildHeaderIcon();
    }

    void OfferNext()
    {
        Show();
        if (NextIcon is not { } next)
            return;

        goDialog.Enter();
        if (coreDeepWaterSkill.IsAvailableForLevelUp)
        {
            goDialog.SetAvaliable();
            next.AnimateDiscoverAvaliable();
        }
        else
        {
            goDialog.SetUnaviable();
            next.AnimateDiscover();
        }
    }

    void Show()
    {
        if (NextIcon is not { } next)
        {
            goDialog.Node.Active = false;
            return;
        }

        next.Node.Add(goDialog.Node).MoveToBack();
        motto.Text = DeepWater.At(Level + 1).Motto;
        uiCost.Text = CashFormatter.SimpleToCashRepresentation(coreDeepWaterSkill.CostForNextLevelUp, 3, false, true);
    }

    void SetStartState()
    {
        foreach (var (level, icon) in deepWaterIcons.Index())
        {
            icon.SetState((level - Level) switch
            {
                < 0 => DWState.Reached,
                0 => DWState.Current,
                1 => coreDeepWaterSkill.IsAvailableForLevelUp ? DWState.DiscoveredAvaliable : DWState.Discovered,
                _ => DWState.UnDiscovered,
            });
        }
    }

    void BuildHeaderIcon()
    {
        mainHeaderDWIcon?.Node.Destroy();
        mainHeaderDWIcon = mainHeaderDWHolder.Add(
            TournamentManager.Instance.IsInsideTournament ? WaterIconLayout.Tournament() : WaterIconLayout.Of(Level));
        mainHeaderDWIcon.Node.Scale = new Vector2(HeaderIconScale);
        mainHeaderDWIcon.SetState(DWState.Current);
        mainHeaderDWIcon.Compact();
    }

    void BuriedPointOperation()
    {
        if (!isRebirth)
            Analytics.Send($"Map_firstInside_{Level + 1}");
        else if (mapIndex == Level + 1)
            isRebirth = false;
    }

    void SaveMapProgress()
    {
        (isRebirth, mapIndex) = (true, Level);
        EncryptedPlayerPrefs.SetInt(MAPPROGRESS, mapIndex);
        EncryptedPlayerPrefs.SetInt(ISREBIRTH, 1);
    }

    void LoadProgress()
    {
        isRebirth = EncryptedPlayerPrefs.GetInt(ISREBIRTH) == 1;
        if (isRebirth)
            mapIndex = EncryptedPlayerPrefs.GetInt(MAPPROGRESS);
    }
}
