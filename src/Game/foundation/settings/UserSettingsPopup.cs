namespace Tidewhisker.Game;

/// <summary>Shows the account's id, for the player to quote when asking for help.</summary>
public sealed class UserSettingsPopup : UpgradeDialogTween
{
    internal TextField userIdInputField = null!;

    protected override void OnEnable() => userIdInputField.Text = UserManager.Instance.LocalUser?.LocalId ?? "";
}
