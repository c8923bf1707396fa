namespace Tidewhisker.Game;

/// <summary>
/// A developer's hidden control that wipes the whole save, purchases and all. It takes itself away, control and
/// all, the moment it is made, so that no build lets a player reach it; a developer who needs it on a device takes
/// out that one line.
/// </summary>
public sealed class UIHiddenClearPlayerPrefs : Component
{
    internal Label text = null!;

    public Node Build() => Kit.TapArea("clearPlayerPrefs", EncryptedPlayerPrefs.DeleteAll).Sized(160, 120)
        .Holding(Kit.Text("清除存档", 150, 30, Theme.SoftText).Bind(out text)).With(this);

    protected override void OnCreate() => Node.Destroy();
}
