using System.Text.Json.Serialization;

namespace Tidewhisker.Game;

public sealed class INotifyQuest : InnerGameNotify
{
    public override bool IsClearable => false;
    public override IN_GAME_NOTIFY Type => IN_GAME_NOTIFY.Quest;
    public override bool RemoveOnReset => false;

    /// <summary>The quest manager sets it again straight after a load.</summary>
    [JsonIgnore]
    public Quest Quest { get; set; } = null!;
}
