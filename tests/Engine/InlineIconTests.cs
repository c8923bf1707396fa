/*
 * Guards the icons written as tags inside text. One test scans the source and content folders for
 * tags and holds the names against LoadingScene.InlineIcons and the picture files; the others
 * parse markup within a game session and look at the plain text and the fault log.
 */
using System.Text.RegularExpressions;

namespace Tidewhisker.Tests;

public partial class InlineIconTests
{
    [Fact]
    public void Every_inline_icon_in_code_and_content_is_named_and_exists()
    {
        var named = new List<string>();
        foreach (var folder in (string[])["src", "content"])
        {
            foreach (var file in Directory.EnumerateFiles(Resources.PathOf(folder), "*", SearchOption.AllDirectories)
                .Where(path => Path.GetExtension(path) is ".cs" or ".yaml" or ".json"))
            {
                var text = File.ReadAllText(file);
                Assert.False(NumberedTag().IsMatch(text), $"{file} names an icon by its number");
                named.AddRange(NamedTag().Matches(text).Select(match => match.Groups[1].Value));
            }
        }

        // Without a name known to be in use, a scan that matched nothing would pass the checks
        // below.
        Assert.Contains("gem", named);
        Assert.All(named.Distinct(), name => Assert.Contains(name, LoadingScene.InlineIcons));
        Assert.All(LoadingScene.InlineIcons, name => Assert.True(
            File.Exists(Resources.PathOf($"assets/art/icons/{name}.svg")), $"icons/{name} has no picture"));
    }

    [Theory]
    [InlineData("<sprite name=gem>12", "12")]
    [InlineData("<sprite=0>12", "<sprite=0>12")]
    public void A_known_icon_is_a_picture_and_anything_else_is_shown_as_it_stands(string markup, string plain)
    {
        using var game = new GameSession();
        Assert.Equal(plain, RichText.Plain(markup));
    }

    [Fact]
    public void An_unknown_icon_is_drawn_as_the_missing_picture_and_said_once()
    {
        using var game = new GameSession();

        // Two different texts name the same unknown icon, so the single fault below shows that it
        // is reported by name and not by text.
        Assert.Equal(("12", "3"), (RichText.Plain("<sprite name=gems>12"), RichText.Plain("<sprite name=gems>3")));
        var fault = Assert.Single(game.Log.Faults);
        Assert.Contains("\"gems\"", fault.Message);
        // The fault was expected, so it is taken out before the session is disposed.
        game.Log.Faults.Clear();
    }

    [GeneratedRegex("<sprite=[0-9]")]
    private static partial Regex NumberedTag();

    /// <summary>
    /// Captures all up to the closing bracket, so quotes or spaces in a tag become part of the name
    /// and fail the lookup.
    /// </summary>
    [GeneratedRegex("<sprite name=([^>]*)>")]
    private static partial Regex NamedTag();
}
