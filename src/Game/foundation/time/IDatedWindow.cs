namespace Tidewhisker.Game;

/// <summary>Content that is open between two local calendar dates.</summary>
public interface IDatedWindow
{
    DateTime GetAvailableDate();

    DateTime GetExpireDate();
}
