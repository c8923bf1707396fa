/*
 * Assembles the main scene by letting each feature add its nodes and components to one shared
 * MainLayers, and then wraps the world and the canvas in a Scene. Features know the layers only
 * through Install, so a new one needs just a call here.
 */
namespace Tidewhisker.Game;

/// <summary>The game itself: every feature's parts in one set of layers.</summary>
public static class MainScene
{
    public const string Name = "main";

    public static Scene Build()
    {
        var layers = new MainLayers();
        // Features that add to the same layer do so in this order, so moving a call can change
        // which of their parts lies in front.
        FoundationFeature.Install(layers);
        NotificationsFeature.Install(layers);
        QuestsFeature.Install(layers);
        FishBookFeature.Install(layers);
        FishingFeature.Install(layers);
        AwayFeature.Install(layers);
        DailyFeature.Install(layers);
        TournamentFeature.Install(layers);
        SkillsFeature.Install(layers);
        EconomyFeature.Install(layers);
        SeaFeature.Install(layers);
        ItemsFeature.Install(layers);
        ChestsFeature.Install(layers);
        CrewFeature.Install(layers);
        ShopFeature.Install(layers);
        OffersFeature.Install(layers);
        TiersFeature.Install(layers);
        CrownFeature.Install(layers);
        PrestigeFeature.Install(layers);
        FireworksFeature.Install(layers);
        TutorialFeature.Install(layers);
        EasterFeature.Install(layers);
        ChristmasFeature.Install(layers);
        return new Scene(Name, layers.World, layers.Canvas);
    }
}
