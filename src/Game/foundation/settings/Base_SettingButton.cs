namespace Tidewhisker.Game;

/// <summary>A button that steps a setting on, and says where it stands.</summary>
public abstract class Base_SettingButton : Component
{
    internal Label label = null!;

    protected abstract string Caption { get; }
    protected abstract bool IsOn { get; }

    public void Toggle()
    {
        Step();
        Show();
    }

    protected abstract void Step();

    protected override void OnStart() => Show();

    void Show()
    {
        label.Text = Caption;
        Node.Get<ButtonLook>().Color = IsOn ? Theme.Teal : Theme.Wood;
    }
}
