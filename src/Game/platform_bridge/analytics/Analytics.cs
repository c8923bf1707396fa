namespace Tidewhisker.Game;

public static class Analytics
{
    /// <summary>Reports a design event that has no value.</summary>
    public static void Send(string name) => SDKSupervisor.GADesignEvent_NoKey(name, SDKSupervisor.NoValue);
}
