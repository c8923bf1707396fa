namespace Tidewhisker.Game;

/// <summary>A measuring aid: the time between drawn pictures. Testers switch it on in the settings.</summary>
public sealed class DisplayFrameRate : Component, ISingleton
{
    Label label = null!;

    public bool IsShow => label.Node.Active;

    public Node Build() => Kit.Layer("frameRate",
        Kit.Caption("", 600, 38).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 8).Hidden().Bind(out label)).With(this);

    public void UpdateShow(bool value) => label.Node.Active = value;

    protected override void OnFrame()
    {
        if (IsShow)
            label.Text = $"{Time.SmoothDrawInterval * 1000:0.0} ms ({1 / Time.SmoothDrawInterval:0.} fps)";
    }
}
