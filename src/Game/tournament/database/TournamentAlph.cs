namespace Tidewhisker.Game;

/// <summary>Spells a score in letters, by which a server can tell an upload of the game's from one by hand.</summary>
public static class TournamentAlph
{
    public static string GetAlphScore(string score)
    {
        var settings = BuildSettings.Current;
        var (key, letters) = Rng.Pick([.. settings.ScoreTables]);
        return key + string.Concat(
            score.Select(digit => char.IsAsciiDigit(digit) ? letters[digit - '0'] : settings.ScoreFallbackLetter));
    }
}
