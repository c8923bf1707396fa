namespace Tidewhisker.Game;

/// <summary>One ingredient of a way of swimming. The content holds the pattern; each swimmer runs a copy.</summary>
public abstract class Base_SwimBehaviourLogic
{
    IHasSpeed speedster = null!;

    protected Node Body { get; private set; } = null!;

    /// <summary>How far the swimmer gets in this step.</summary>
    protected float Stride => speedster.ActualSpeed * Time.Delta;

    public Base_SwimBehaviourLogic Clone() => (Base_SwimBehaviourLogic)MemberwiseClone();

    public void SetSwimPatternMono(SwimBehaviourMono host) =>
        (Body, speedster) = (host.Node, host.Node.Get<IHasSpeed>());

    public virtual void Start() { }

    public abstract void Step();
}
