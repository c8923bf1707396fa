namespace Tidewhisker.Engine;

public static class Keyboard
{
    /// <summary>The key was struck in this frame, and no text field took it.</summary>
    public static bool WentDown(Key key) => Stage.Current.Input.StruckKeys.Contains(key);
}
