/*
 * Runs the free chest on top of one skill and keeps no state of its own. A click activates the
 * skill, whose activation event leads to Open: it draws the gems, pays them out, redraws and
 * saves. The end of the cooldown redraws the chest as full, and so does enabling it if the skill
 * is ready.
 */
namespace Tidewhisker.Game;

/// <summary>The shop's free chest. Its skill keeps the cooldown, and as its level the gems last found.</summary>
public sealed class DailyGiftHandler(Skill dailyGiftSkill) : Component
{
    const int FewestGems = 3;
    const int MostGems = 9;

    internal Button collectButton = null!;
    internal Node collectForFreeLabel = null!;
    internal Label collectedAmountLabel = null!;
    internal CountdownLabel expirationLabel = null!;
    internal Node gemsInChest = null!;
    internal DailyGiftChestTween chestTween = null!;

    protected override void OnCreate()
    {
        expirationLabel.SecondsLeft = () => dailyGiftSkill.GetTotalSecondsLeftOnCooldown();
        collectButton.Clicked += dailyGiftSkill.Activate;
        dailyGiftSkill.OnSkillActivation += _ => Open();
        dailyGiftSkill.OnSkillCooldownZero += _ => UpdateUI();
    }

    protected override void OnEnable() => UpdateUI();

    void Open()
    {
        // The draw becomes the level first, since the payout and the label both read it from
        // there. The + 1 lets 9 be drawn too.
        dailyGiftSkill.SetCurrentLevel(Rng.Range(FewestGems, MostGems + 1), LevelChange.LevelUpFree);
        GemGainVisual.Instance.GainGems(
            dailyGiftSkill.CurrentLevel, chestTween.Node.WorldPosition, new ResourceChangeData());
        UpdateUI();
        EncryptedPlayerPrefs.Save();
    }

    void UpdateUI()
    {
        var isReady = !dailyGiftSkill.IsOnCooldown;
        collectButton.Interactable = collectForFreeLabel.Active = gemsInChest.Active = isReady;
        collectedAmountLabel.Node.Active = expirationLabel.Node.Active = !isReady;
        collectedAmountLabel.Text = $"+{dailyGiftSkill.CurrentLevel}<sprite name=gem>";
        chestTween.UpdateTweenState(isReady);
    }
}
