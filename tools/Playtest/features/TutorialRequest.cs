namespace Tidewhisker.Playtest;

/// <summary>What the tutorial is asking of the player.</summary>
public enum TutorialRequest
{
    None,

    /// <summary>It holds the input, and is about to ask for something.</summary>
    Wait,

    TapToGoOn,
    Name,
    TapSpotlight,
    Swipe,
}
