/*
 * Adds the player's leaderboard name to the anonymous account's data.
 */
namespace Tidewhisker.Game;

public sealed class User : DatabaseUser
{
    public string Username { get; set; } = "";
}
