namespace Tidewhisker.Game;

public interface IHasSpeed
{
    /// <summary>In world units a second.</summary>
    float ActualSpeed { get; }
}
