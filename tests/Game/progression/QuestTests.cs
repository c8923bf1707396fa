/*
 * Follows the quest chain from its first quest to its end and checks that a quest is reported,
 * paid and shown once, over repeated claims, restarts and a prestige. QuestManager holds the place
 * in the chain, a quest measures its progress on a skill, and InnerGameNotifyManager holds the
 * notification behind the quest icon. Tests reach the state they need through the screen or by
 * changing quests and skills directly.
 */
namespace Tidewhisker.Tests;

public class QuestTests
{
    /// <summary>
    /// CurrentQuest is null once the chain is finished, so this may be used only while a quest is
    /// left.
    /// </summary>
    static Quest Current => QuestManager.Instance.CurrentQuest!;
    static int Gems => (int)ResourceManager.Instance.GetResourceAmount(ResourceType.Gems);

    [Fact]
    public void The_first_quest_is_fished_for_and_claimed_once_with_the_video_bonus()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial \n tap @questIcon \n wait 1 \n tap 前往 \n wait 1 \n expect 进度:");
        var (first, before) = (Current, Gems);
        for (var fish = 0; fish < first.Goal; fish++)
            game.SwipeOver(FishPlay.Moor(FishBehaviour.FishType.DW0, new Vector2(-1.5f, 2)).Node);

        game.Play("wait 0.5 \n expect 100%");
        game.Play($"tap @questIcon \n wait 1 \n tap x3 \n watch-ad \n wait 1 \n expect 奖励：{first.Gems + 3}");
        var dialog = (INotifyQuestDialog)DialogInteractionHandler.Instance.ActiveDialogs[^1];
        // Claims three times, by the button, the dialog and the quest itself; one payout and a
        // single step of the index must result. The dialog is fetched beforehand, while it is
        // still the last active one.
        game.Tap("领取");
        dialog.Claim();
        first.Claim();
        game.Wait(2);
        var (held, index) = (Gems, QuestManager.Instance.GetTaskIndex());
        game.Crash();

        Assert.Equal((before + first.Gems + 3, 1), (held, index));
        Assert.Equal((held, index), (Gems, QuestManager.Instance.GetTaskIndex()));
        Assert.Same(Current, InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyQuest>().Single().Quest);
        Assert.Equal(["Quest_finish_0"], game.AnalyticsEvents.Where(name => name.StartsWith("Quest_finish_")));
    }

    [Fact]
    public void A_finished_quest_is_reported_once_over_refreshes_and_restarts()
    {
        using var game = new GameSession();
        game.Play("skip-tutorial");
        for (var fish = 0; fish < Current.Goal; fish++)
            game.SwipeOver(FishPlay.Moor(FishBehaviour.FishType.DW0, new Vector2(-1.5f, 2)).Node);
        // Opening the finished quest again and restarting each give it a chance to report anew;
        // the event count must stay at one.
        game.Play("wait 0.5 \n tap @questIcon \n wait 1 \n tap @close \n wait 1 \n tap @questIcon \n wait 1");
        game.Restart();
        game.Play("wait 1 \n tap @questIcon \n wait 1");

        Assert.Equal(["Quest_finish_0"], game.AnalyticsEvents.Where(name => name.StartsWith("Quest_finish_")));
    }

    [Fact]
    public void The_next_quest_waits_its_turn_in_a_full_list_and_shows_when_a_place_frees()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        var letters = new List<INotifyLetter>();
        // Twice as many letters as can be seen at once stand ahead of the quest, so its icon stays
        // out of reach until they are gone.
        for (var i = 0; i < 2 * UIInGameNotificationList.MaxVisibleNotifications; i++)
            letters.Add(InnerGameNotifyManager.Instance.Create(new INotifyLetter()));

        game.Play("claim-quest \n wait 1");
        Assert.False(Screen.CanPress("@questIcon"));

        // Everything that came before it has to go first: first in, first out.
        foreach (var letter in letters)
            InnerGameNotifyManager.Instance.Remove(letter);
        game.Play("wait 1");
        Assert.True(Screen.CanPress("@questIcon"));
    }

    [Fact]
    public void An_unfinished_quest_leads_to_its_page_and_keeps_its_icon()
    {
        using var game = new GameSession();
        game.SkipTutorial();
        // Claims quests up to the first one that belongs to the cat page; the chain must contain
        // one, or Current runs out.
        while (Current.Screen != ScreenManager.Screen.CatPage)
            game.ClaimQuest();

        game.Play("tap @questIcon \n wait 1 \n tap 前往 \n wait 1 \n expect 进度:");
        var page = Assert.IsType<UpgradeDialog>(Assert.Single(DialogInteractionHandler.Instance.ActiveDialogs));
        Assert.Equal(1, page.Node.FindAll<TabSwapBehaviour>().First().CurrentTab);
    }

    [Fact]
    public void A_restarting_quest_remembers_where_it_began()
    {
        using var game = new GameSession();
        var quests = Content.All<Quest>().ToList();
        var index = quests.FindIndex(quest => quest.RestartAfterCompletion);
        quests[index].Skill.SetLifetimeLevel(5000);
        // Starts one quest earlier, so that claiming it makes the restarting quest current and its
        // beginning is taken at 5000. One more level then counts as progress 1, not 5001.
        SkillManager.Instance.QuestSkill.SetCurrentLevel(index - 1, LevelChange.Initialization);
        Current.Claim();
        Current.Skill.LevelUpForFree();
        game.Restart();

        Assert.Equal(1, Current.Progress);
    }

    [Fact]
    public void A_finished_quest_that_a_prestige_undoes_can_be_finished_again()
    {
        using var game = new GameSession();
        var (quest, completions) = (Content.Get<Quest>("reach-water-1"), 0);
        quest.OnQuestCompleted += _ => completions++;
        quest.Activate(isStartup: false);
        quest.Skill.LevelUpForFree();
        // Levelling a finished quest further must not complete it again: the two completions at
        // the end are one before the reset and one after.
        quest.Skill.LevelUpForFree();
        SkillManager.Instance.ResetSkills();
        Assert.False(quest.IsCompleted);

        quest.Skill.LevelUpForFree();
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Restoring_the_skills_does_not_count_a_cat_twice()
    {
        using var game = new GameSession();
        var cat = SkillManager.Instance.CrewMembers[0];
        cat.LevelUpForFree();
        // Puts the level back as a restore does; the cat was already counted by the real level-up
        // above.
        cat.SetCurrentLevel(1, LevelChange.Initialization);

        Assert.Equal(1, Content.Settings<QuestCounters>().TotalCrewMemberCounts.CurrentLevel);
    }

    [Fact]
    public void The_chain_can_be_followed_to_its_end_where_the_icon_goes_for_good()
    {
        using var game = new GameSession();
        foreach (var quest in Content.All<Quest>())
        {
            game.CompleteQuest();
            var ign = InnerGameNotifyManager.Instance.ActiveNotifications.OfType<INotifyQuest>().Single();
            Assert.Same(quest, ign.Quest);
            quest.Claim();
            // The claim is made without the dialog, so the notification is removed by hand to
            // leave Single with only the next quest's.
            InnerGameNotifyManager.Instance.Remove(ign);
        }

        game.Restart();
        Assert.Null(QuestManager.Instance.CurrentQuest);
        Assert.False(InnerGameNotifyManager.Instance.IsAnyIGNActiveOfType<INotifyQuest>());
    }
}
