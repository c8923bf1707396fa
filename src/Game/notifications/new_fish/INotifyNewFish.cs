/*
 * Carries the record of a newly caught species, which must be present both in code and in a saved
 * document.
 */
using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

/// <summary>A species caught for the first time.</summary>
public sealed class INotifyNewFish : InnerGameNotify
{
    public override bool IsClearable => true;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.NewFish;
    public override bool RemoveOnReset => false;

    /// <summary>
    /// A document without this property is rejected by JsonRequired, and a null that reaches the
    /// property makes init throw.
    /// </summary>
    [JsonRequired, JsonConverter(typeof(OwnDocumentConverter<FishRecord>))]
    public required FishRecord FishInfo { get; init => field = value ?? throw new FormatException("No fish."); }
}
