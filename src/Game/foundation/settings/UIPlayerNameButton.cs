namespace Tidewhisker.Game;

/// <summary>
/// Renames the player from the text field on its node. A blank name is not taken, nor one still being typed as the
/// scene is torn down, when the settings that would keep it are gone.
/// </summary>
public sealed class UIPlayerNameButton : Component
{
    TextField Field => Node.Get<TextField>();

    protected override void OnCreate() => Field.EditingEnded += name =>
    {
        if (SettingsManager.InstanceOrNull is not { } settings)
            return;
        if (name is not ("" or " "))
            settings.SetPlayerName(name, true, true);
        ShowName();
    };

    protected override void OnEnable() => ShowName();

    void ShowName() => Field.Text = SettingsManager.Instance.PlayerName;
}
