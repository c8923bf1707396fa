/*
 * Names the scripts that can be played; a new value needs a case in ConversationScripts.Of, which
 * throws without one.
 */
namespace Tidewhisker.Game;

public enum Conversation
{
    TutorialFishing,
    TutorialBadGuyEnter,
    TutorialBadGuyExit,
    TutorialBossFishing,
    TutorialCollectFishingExperiance,
    TutorialItemBoxtOpened,
    TutorialBadGuyEnterItemGift,
    TutorialRoyalGuyIntro,
    TutorialRoyalGuyIntroGive,
}
