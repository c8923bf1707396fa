namespace Tidewhisker.Game;

/// <summary>A button that steps a setting on, and says where it stands.</summary>
public abstract class Base_SettingButton : Component
{
    internal Label label = null!;

    /// <summary>A switch beside the label, for a setting that is simply on or off.</summary>
    internal ToggleButtonBehaviour? knobSwitch;

    protected abstract string Caption { get; }
    protected abstract bool IsOn { get; }

    public void Toggle()
    {
        Step();
        knobSwitch?.ToggelActive();
        Show();
    }

    protected abstract void Step();

    protected override void OnStart()
    {
        Show();
        if (knobSwitch is null)
            return;

        // The knob is where the setting stands before the dialog is first seen, without sliding there.
        if (IsOn)
            knobSwitch.SetOn();
        else
            knobSwitch.SetOff();
        knobSwitch.knob.KillTweens(complete: true);
    }

    void Show()
    {
        label.Text = Caption;
        Node.Get<ButtonLook>().Color = IsOn ? Theme.Teal : Theme.Wood;
    }
}
