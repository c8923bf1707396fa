namespace Tidewhisker.Game;

public interface IVibrator
{
    void Vibrate(Impact impact, int milliseconds);
}
