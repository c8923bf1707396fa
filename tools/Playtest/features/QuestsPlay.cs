/*
 * Brings the current quest to its goal without playing for it, and claims it through the screen as
 * a player would. Claiming first completes the quest, then waits for its icon, opens the
 * notification and taps the claim button. The album pictures the same quest before and after
 * completion.
 */
namespace Tidewhisker.Playtest;

public static class QuestsPlay
{
    /// <summary>Raises the current quest's counter to its goal, free of charge.</summary>
    public static void CompleteQuest(this GameSession game)
    {
        var quest = QuestManager.Instance.CurrentQuest ?? throw new PlaytestException("there is no quest left");
        // A skill that keeps its level as a big integer is set to the goal in one go. Others climb
        // one free level at a time in the loop below. A quest already completed skips both, so its
        // level is left alone.
        if (quest.Skill.Info.CacheCurrentLevelAsBigInteger && !quest.IsCompleted)
            quest.Skill.SetCurrentLevelAsLong(quest.Goal, LevelChange.LevelUpFree);

        while (!quest.IsCompleted)
        {
            if (!quest.Skill.LevelUpForFree())
                throw new PlaytestException($"{quest} cannot be completed");
        }

        game.Step();
    }

    /// <summary>Completes the current quest and claims it by pointer.</summary>
    public static void ClaimQuest(this GameSession game)
    {
        game.CompleteQuest();
        game.WaitUntil(() => Screen.CanPress("@questIcon"));
        game.OpenNotification(InnerGameNotify.IN_GAME_NOTIFY.Quest);
        game.Play("tap @claimQuest \n wait 1.5");
    }

    [Step("claim-quest")]
    static void Claim(GameSession game, string[] words) => game.ClaimQuest();

    [Count("quests")]
    static int Quests(ContentSet content) => content.All<Quest>().Count;

    [Album("quests")]
    static void Album(Gallery gallery)
    {
        var game = gallery.NewGame();
        game.Play("wait 8 \n tap @questIcon \n wait 1");
        gallery.Save("under-way");
        game.Play("tap @close \n wait 1");
        gallery.Save("icon-progress");
        game.CompleteQuest();
        gallery.Save("icon-completed");
        game.Play("tap @questIcon \n wait 1.5");
        gallery.Save("completed");
    }
}
