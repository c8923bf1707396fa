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

    public IReadOnlyList<ConversationStrings> Of(Conversation conversation) => conversation switch
    {
        Conversation.Intro => Intro,
        Conversation.BadGuyEnter => BadGuyIntro,
        Conversation.BadGuyExit => BadGuyOutro,
        Conversation.BossFishing => BossFishExplanation,
        Conversation.CollectFishingExperience => CollectFishingExperienceExplanation,
        Conversation.ItemBoxOpened => ItemBoxOpened,
        Conversation.BadGuyItemGift => BadGuyItemGift,
        Conversation.RoyalGuyIntro => SkilltreeIntro,
        Conversation.RoyalGuyIntroGive => SkilltreeIntroGive,
        _ => throw new ArgumentOutOfRangeException(nameof(conversation)),
    };

    public void Check(ContentCheck check)
    {
        foreach (var conversation in Enum.GetValues<Conversation>())
        {
            check.That(Of(conversation) is [{ Orange: "!Character" }, ..], $"{conversation}",
                "must begin by naming its speaker");
        }
    }
}
