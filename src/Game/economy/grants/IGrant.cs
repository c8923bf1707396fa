namespace Tidewhisker.Game;

/// <summary>A reward that can be shown and handed over without knowing its kind.</summary>
public interface IGrant
{
    Sprite Icon { get; }
    string Title { get; }
    string Description { get; }

    void Grant(string analyticsContentId, ResourceChangeReason changeReason);
}
