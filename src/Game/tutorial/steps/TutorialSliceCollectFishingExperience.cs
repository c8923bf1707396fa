/*
 * Waits for the prestige quest, raises the bonus skill if the gain would be too small, then talks,
 * opens the map and points at the claim button. A quest already claimed ends the step at once.
 */
namespace Tidewhisker.Game;

/// <summary>Leads to the first prestige, and makes sure that it is worth having.</summary>
public sealed class TutorialSliceCollectFishingExperience(Node claimButton)
    : TutorialSliceBase("collectFishingExperience")
{
    public override Node Target => claimButton;

    protected override void Setup()
    {
        var (quests, quest) = (QuestManager.Instance, Settings.PrestiegeQuest);
        if (quests.IsClaimed(quest))
            Exit();
        else
            When(() => quests.CurrentQuest == quest, () => WhenQuiet(Explain));
    }

    protected override void PressTarget() => ClickedOnFishingExperienceButton();

    void Explain()
    {
        // Only the shortfall is added: with a setting of 50 and a total of 20 the skill rises 30
        // levels, and with a total of 60 it rises none. The saturating conversion caps the sum at
        // the int limit instead of overflowing.
        var gain = Math.Max(0, Settings.BonusPrestiegeGain - FishingExperienceHolder.Instance.TotalFishingExp);
        var bonus = Settings.BonusFishingExperience;
        bonus.SetCurrentLevel(int.CreateSaturating(bonus.CurrentLevel + gain), LevelChange.LevelUpFree);
        Talk(Conversation.TutorialCollectFishingExperiance, () =>
        {
            ScreenManager.Instance.GoToScreen(ScreenManager.Screen.Map);
            Delay(0.5f, Enter);
        });
    }

    void ClickedOnFishingExperienceButton()
    {
        FishingExperienceHolder.Instance.ToggleInfo();
        Exit();
    }
}
