namespace Tidewhisker.Game;

/// <summary>What a quest has come to in this game, kept by the quest manager so that the quest stays as read.</summary>
sealed class QuestRecord
{
    /// <summary>The counter's lifetime level when the quest was taken up.</summary>
    public int StartLevel { get; set; }

    public bool HasAnnouncedCompletion { get; set; }

    /// <summary>Extra gems from the quest dialog's video.</summary>
    public int BonusGems { get; set; }
}
