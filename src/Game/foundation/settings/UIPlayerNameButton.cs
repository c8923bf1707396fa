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

    // A name being typed when the window closes is taken, so that the save that follows holds it.
    protected override void OnPause() => Field.EndEditing();

    // Until a name is chosen the field stays empty, so that its hint shows and typing does not land inside a stand-in.
    void ShowName() => Field.Text = SettingsManager.Instance is { HasChosenName: true } settings
        ? settings.PlayerName
        : "";
}
