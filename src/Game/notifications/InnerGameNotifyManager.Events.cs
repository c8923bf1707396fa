namespace Tidewhisker.Game;

public sealed partial class InnerGameNotifyManager
{
    /// <summary>What the events have come to, so that their content stays as loaded.</summary>
    internal EventRecords EventRecords { get; } = new();

    /// <summary>Starts the seasonal events that are due, and forgets those that are over.</summary>
    public void CheckForAndCreateTimePeriodSpecificIGNs(bool showInfoTab)
    {
        foreach (var asset in Content.All<EventContent>())
        {
            if (activeNotifications.OfType<INotifyChallengeEvent>().Any(running => running.Asset == asset))
                continue;
            if (asset is { HasCompletedRequiredQuest: false, QuestNeededUntilActivated: { } quest })
            {
                quest.OnQuestClaimed -= Quest_OnQuestClaimed;
                quest.OnQuestClaimed += Quest_OnQuestClaimed;
            }
            else if (asset.IsWithinEventPeriod)
            {
                Create(new INotifyChallengeEvent(asset), EventLayout.Item(asset, showInfoTab));
            }
            else
            {
                asset.Clear();
            }
        }
    }

    void Quest_OnQuestClaimed(Quest quest) => CheckForAndCreateTimePeriodSpecificIGNs(showInfoTab: true);
}
