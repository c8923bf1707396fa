namespace Tidewhisker.Game;

/// <summary>
/// The order in which the main scene's managers are created, then started, and later told of pauses and saves.
/// Whatever is not listed follows them, in tree order.
/// </summary>
static class StartupOrder
{
    public static IReadOnlyList<Type> Types =>
    [
        // The frame, which needs nothing.
        typeof(AudioManager),
        typeof(ScreenManager),
        typeof(UserManager),
        typeof(TournamentManager),
        typeof(CameraMovement),
        typeof(ColorChangerHandler),

        // What levels up. Its totals are in place before anything reads them.
        typeof(MarketPackage),
        typeof(ItemManager),
        typeof(SkillTreeManager),
        typeof(SkillManager),

        // Leaving and returning, and then the money that a return pays into.
        typeof(Offline_Manager),
        typeof(ResourceManager),
        typeof(ConsumableManager),

        // The account listens for the player's name, which the settings announce as they start.
        typeof(DialogInteractionHandler),

        typeof(SettingsManager),

        // The sea.
        typeof(FishPoolManager),
        typeof(StimCounter),
        typeof(EventManager),

        // Saved notifications come back before any feature looks for its own.
        typeof(InnerGameNotifyManager),
        typeof(QuestManager),
        typeof(FishBook),

        // Progress and daily rewards.
        typeof(ChestManager),
        typeof(CrownExpGranterManager),
        typeof(FishingExperienceHolder),

        // Dated content. The trusted clock starts last of these, since its start sets them going.
        typeof(SpecialOfferManager),
        typeof(HolidayOfferManager),
        typeof(FireworkFishingManager),
        typeof(EasterManager),
        typeof(DailyChristmasManager),
        typeof(TimeManager),

        // The tutorial watches all of the above.
        typeof(CharacterConversationHandler),
        typeof(TutorialManager),
    ];
}
