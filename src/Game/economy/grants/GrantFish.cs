namespace Tidewhisker.Game;

/// <summary>Enters a fish in the book as if one of its usual weight had been caught.</summary>
public sealed class GrantFish : Base_Grant
{
    public required FishAttributes Fish { get; init; }

    protected override Sprite DefaultIcon => Fish.FishIcon;
    protected override string DefaultTitle => Fish.Name;

    public override void Grant(string analyticsContentId, ResourceChangeReason changeReason) =>
        FishBook.Instance.TryAddToBook(Fish, Fish.BaseWeight);
}
