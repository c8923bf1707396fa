namespace Tidewhisker.Game;

/// <summary>A reward, written in place: <c>{ kind: GrantGems, gemAmount: 5 }</c>.</summary>
public abstract class Base_Grant : IGrant
{
    public Sprite Icon { get => field ?? DefaultIcon; init; }
    public virtual Color IconBg { get; init; } = Color.White;
    public string Title { get => field ?? DefaultTitle; init; }
    public string Description { get; init; } = "";

    /// <summary>The number on the reward's tile.</summary>
    public virtual int Amount => 1;

    protected virtual Sprite DefaultIcon => Sprite.Named("icons/gift");
    protected virtual string DefaultTitle => Texts.Get("grants.gift");

    public abstract void Grant(string analyticsContentId, ResourceChangeReason changeReason);
}
