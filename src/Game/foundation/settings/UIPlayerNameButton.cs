namespace Tidewhisker.Game;

/// <summary>Renames the player from the text field on its node. A blank name is not taken.</summary>
public sealed class UIPlayerNameButton : Component
{
    TextField Field => Node.Get<TextField>();

    protected override void OnCreate() => Field.EditingEnded += name =>
    {
        if (name is not ("" or " "))
            SettingsManager.Instance.SetPlayerName(name, true, true);
        ShowName();
    };

    protected override void OnEnable() => ShowName();

    void ShowName() => Field.Text = SettingsManager.Instance.PlayerName;
}
