/*
 * Lets NotifyOutOfScreen report to its listener, again on each frame that the node stays outside.
 */
namespace Tidewhisker.Game;

public interface INotifyOutOfScreen
{
    void OnOutOfScreen();
}
