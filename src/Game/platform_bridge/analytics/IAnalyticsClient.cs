namespace Tidewhisker.Game;

public interface IAnalyticsClient
{
    void Start(string gameKey, string secretKey);

    void NewDesignEvent(string name, float? value);
}
