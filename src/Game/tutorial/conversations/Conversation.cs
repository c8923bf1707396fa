namespace Tidewhisker.Game;

public enum Conversation
{
    Intro,
    BadGuyEnter,
    BadGuyExit,
    BossFishing,
    CollectFishingExperience,
    ItemBoxOpened,
    BadGuyItemGift,
    RoyalGuyIntro,
    RoyalGuyIntroGive,
}
