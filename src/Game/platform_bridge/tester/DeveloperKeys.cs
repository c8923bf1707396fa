namespace Tidewhisker.Game;

/// <summary>Shortcuts that hand out currency or wipe progress, and so answer testers alone.</summary>
public static class DeveloperKeys
{
    public static bool WentDown(Key key) => Keyboard.WentDown(key) && SDKSupervisorDemo.ins.IsShowBT();
}
