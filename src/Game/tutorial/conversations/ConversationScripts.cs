/*
 * Holds the scripts loaded under the name "conversations" and finds the rows for a given
 * Conversation. The handler calls Of when it plays one, and Check goes through the whole enum, so
 * that a bad script is reported by the check and not halfway through the tutorial.
 */
namespace Tidewhisker.Game;

[ContentFile("conversations")]
public sealed class ConversationScripts : ISelfChecking
{
    public required IReadOnlyList<ConversationStrings> Intro { get; init; }
    public required IReadOnlyList<ConversationStrings> BadGuyIntro { get; init; }
    public required IReadOnlyList<ConversationStrings> BadGuyOutro { get; init; }
    public required IReadOnlyList<ConversationStrings> BossFishExplanation { get; init; }
    public required IReadOnlyList<ConversationStrings> CollectFishingExperienceExplanation { get; init; }
    public required IReadOnlyList<ConversationStrings> ItemBoxOpened { get; init; }
    public required IReadOnlyList<ConversationStrings> BadGuyItemGift { get; init; }
    public required IReadOnlyList<ConversationStrings> SkilltreeIntro { get; init; }
    public required IReadOnlyList<ConversationStrings> SkilltreeIntroGive { get; init; }

    /// <summary>
    /// The names on the two sides differ, so the pairs are written out: TutorialRoyalGuyIntro, for
    /// one, plays SkilltreeIntro.
    /// </summary>
    public IReadOnlyList<ConversationStrings> Of(Conversation conversation) => conversation switch
    {
        Conversation.TutorialFishing => Intro,
        Conversation.TutorialBadGuyEnter => BadGuyIntro,
        Conversation.TutorialBadGuyExit => BadGuyOutro,
        Conversation.TutorialBossFishing => BossFishExplanation,
        Conversation.TutorialCollectFishingExperiance => CollectFishingExperienceExplanation,
        Conversation.TutorialItemBoxtOpened => ItemBoxOpened,
        Conversation.TutorialBadGuyEnterItemGift => BadGuyItemGift,
        Conversation.TutorialRoyalGuyIntro => SkilltreeIntro,
        Conversation.TutorialRoyalGuyIntroGive => SkilltreeIntroGive,
        _ => throw new ArgumentOutOfRangeException(nameof(conversation)),
    };

    public void Check(ContentCheck check)
    {
        foreach (var conversation in Enum.GetValues<Conversation>())
        {
            // The pattern also fails for an empty script. Without an opening !Character row, the
            // first line would appear with nobody on stage and the balloon still dressed for the
            // speaker before. Calling Of for each value brings out a missing case too.
            check.That(Of(conversation) is [{ Orange: "!Character" }, ..], $"{conversation}",
                "must begin by naming its speaker");
        }
    }
}
