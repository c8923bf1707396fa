namespace Tidewhisker.Game;

/// <summary>
/// Nobody who has finished the first quest leaves without the cat that earns while they are away. It shares the
/// tutorial manager's node, and goes with it.
/// </summary>
public sealed class MakeSureAFKCrewIsReceivedHandler : Component
{
    protected override void OnPause()
    {
        var settings = Content.Settings<TutorialSettings>();
        var cat = settings.AfkCrewMember;
        if (TournamentManager.Instance.IsInsideTournament || cat.CurrentLevel > 0 || !settings.FirstQuest.IsCompleted)
            return;

        cat.SetHasNotifiedSkillUnlocked(true);
        cat.LevelUpForFree();
    }
}
