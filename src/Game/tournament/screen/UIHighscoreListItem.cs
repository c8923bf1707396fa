namespace Tidewhisker.Game;

/// <summary>A row of the leaderboard. The first three places wear their medals.</summary>
public sealed class UIHighscoreListItem(Color colorOfRow) : Component
{
    /// <summary>Twice the longest name that the game lets a player choose: anything longer is not a name.</summary>
    public const int LongestName = 2 * SettingsManager.MaxNameLength;

    static readonly Color colorWhenUser = Theme.PlayerRow;

    internal Image imageRowBG = null!;
    internal Image medal = null!;
    internal Label placementLabel = null!;
    internal Label nameLabel = null!;
    internal Label scoreLabel = null!;
    internal Node youTag = null!;

    /// <param name="user">Null hides the row.</param>
    public void UpdateRow(Tournament.User? user)
    {
        Node.Active = user is not null;
        if (user is null)
            return;

        imageRowBG.Sprite = Skin.Card(user.IsLocalUser ? colorWhenUser : colorOfRow);
        medal.Sprite = TournamentLayout.Medal(user.Placement);
        placementLabel.Text = $"{user.Placement + 1}";
        nameLabel.Text = OutsideText.Shown(user.Username, LongestName);
        scoreLabel.Text = CashFormatter.SimpleToCashRepresentation(user.Score, 3, false, true);
        youTag.Active = user.IsLocalUser;
    }
}
