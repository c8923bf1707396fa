using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tidewhisker.Game;

/// <summary>
/// Every type that the game writes or reads as JSON, described as the game is built rather than found out by
/// reflection as it runs, which a game compiled ahead to native code cannot do. A type missing here fails the first
/// time it is written or read, in the tests as in the game, with its name in the message.
/// </summary>
/// <remarks>
/// Each set of options that the game uses reads these descriptions in its own way (names, converters), so the JSON
/// is the same as the serializer's reflection made of it: saves written before read as they did. A member that has a
/// value of its own in a new object needs a setter, not <c>init</c>: members that can only be set as the object is
/// made are all given a value from the document, and one that it leaves out would read as nothing.
/// </remarks>
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(IEnumerable<string>))]
[JsonSerializable(typeof(HashSet<string>))]
[JsonSerializable(typeof(Dictionary<string, int>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(JsonElement[]))]
[JsonSerializable(typeof(JsonObject))]
[JsonSerializable(typeof(RecievedChest?[]))]
[JsonSerializable(typeof(List<RecievedChest>))]
[JsonSerializable(typeof(List<CrownExpGrantedByLocation?>))]
[JsonSerializable(typeof(List<CrownExpGrantedByLocation>))]
[JsonSerializable(typeof(SpecialOfferChestItem))]
[JsonSerializable(typeof(SpecialOffer.PurchaseRecordThisWeek))]
[JsonSerializable(typeof(MarketPackage.CatalogueVersion))]
[JsonSerializable(typeof(FishRecord))]
[JsonSerializable(typeof(FishBook.FishList<FishBook.SavedCatch>))]
[JsonSerializable(typeof(TournamentSaveData))]
[JsonSerializable(typeof(User))]
[JsonSerializable(typeof(Tournament.User), TypeInfoPropertyName = "TournamentUser")]
[JsonSerializable(typeof(InfoHandler.InfoModel))]
[JsonSerializable(typeof(SerializationArray<TournamentManager.TournamentAIData>))]
[JsonSerializable(typeof(SerializationArray<CharacterConversionTool.TranslateConfigs>))]
[JsonSerializable(typeof(INotifyItemChest))]
[JsonSerializable(typeof(IGNNewCrew))]
[JsonSerializable(typeof(INotifyQuest))]
[JsonSerializable(typeof(INotifyTournament))]
[JsonSerializable(typeof(INotifyHolidayOffer))]
[JsonSerializable(typeof(INotifySpecialOffer))]
[JsonSerializable(typeof(INotifyLobster))]
[JsonSerializable(typeof(INotifyCrab))]
[JsonSerializable(typeof(INotifyGemChest))]
[JsonSerializable(typeof(INotifyNewFish))]
[JsonSerializable(typeof(INotifyInfo))]
[JsonSerializable(typeof(INotifyPackage))]
[JsonSerializable(typeof(INotifyConnectFB))]
[JsonSerializable(typeof(INotifyLetter))]
[JsonSerializable(typeof(INotifyReview))]
[JsonSerializable(typeof(INotifyEasterEvent))]
[JsonSerializable(typeof(INotifyChristmasGift))]
[JsonSerializable(typeof(INotifyChallengeEvent))]
[JsonSerializable(typeof(INotifyDailyGift))]
[JsonSerializable(typeof(INotifyFishValueBonus))]
[JsonSerializable(typeof(INotifyFoodTime))]
sealed partial class GameJson : JsonSerializerContext
{
    /// <summary>The serializer's own defaults.</summary>
    // Made on first use: the generated half of the class sets up its descriptions after this half's fields.
    public static JsonSerializerOptions Plain => field ??= Over(new JsonSerializerOptions());

    /// <summary>Lets a set of options describe the game's types from here, and freezes it.</summary>
    public static JsonSerializerOptions Over(JsonSerializerOptions options)
    {
        options.TypeInfoResolver = Default;
        options.MakeReadOnly();
        return options;
    }

    /// <summary>How a type is written and read under some options, the plain ones if none are given.</summary>
    public static JsonTypeInfo<T> Info<T>(JsonSerializerOptions? options = null) =>
        (JsonTypeInfo<T>)(options ?? Plain).GetTypeInfo(typeof(T));

    /// <inheritdoc cref="Info{T}(JsonSerializerOptions?)"/>
    public static JsonTypeInfo Info(Type type, JsonSerializerOptions? options = null) =>
        (options ?? Plain).GetTypeInfo(type);
}
