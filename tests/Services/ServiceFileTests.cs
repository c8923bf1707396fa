/*
 * Checks the files and logs the services keep: settings merged from two folders, broken settings
 * refused, analytics capped in size, and events sent or logged depending on the build. The file
 * tests work in a temporary folder made for each test and deleted after it.
 */
using Tidewhisker.Services;

namespace Tidewhisker.Tests;

public sealed class ServiceFileTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tidewhisker-");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void The_data_folder_overrides_the_program_key_by_key()
    {
        // The folder given last wins for the keys it has, so the access code is b, while the time
        // servers it leaves out still come from the program's folder.
        var settings = SettingsFile.Read(
            Folder("program", """{"testerAccessCode": "a", "timeServers": ["https://time.example/"]}"""),
            Folder("data", """{"testerAccessCode": "b"}"""));

        Assert.Equal(("b", "time.example"), (settings.TesterAccessCode, settings.TimeServers.Single().Host));
    }

    /// <summary>
    /// The second value is a word the message must contain. An unknown key such as timeServer is
    /// refused, not ignored, and a control host needs its salt beside it.
    /// </summary>
    [Theory]
    [InlineData("{", "settings.json")]
    [InlineData("[]", "object")]
    [InlineData("""{"timeServer": []}""", "timeServer")]
    [InlineData("""{"timeServers": [null]}""", "timeServers")]
    [InlineData("""{"privateKey": null}""", "privateKey")]
    [InlineData("""{"website": "file:///bin/sh"}""", "website")]
    [InlineData("""{"adControlHost": "https://ads.example"}""", "host name")]
    [InlineData("""{"adControlHost": "ads.example"}""", "adControlSalt")]
    public void Broken_settings_are_refused_in_one_line_that_names_the_fault(string json, string named)
    {
        var message = Assert.Throws<InvalidDataException>(() => SettingsFile.Read(Folder("data", json))).Message;

        Assert.Contains(named, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void The_analytics_file_keeps_the_newest_events_within_its_cap()
    {
        var path = Path.Combine(root.FullName, "events");
        var file = new AnalyticsFile(path, largestBytes: 1000);
        file.Start("", "");
        for (var i = 0; i < 200; i++)
            file.NewDesignEvent($"event{i}", i);

        // Adds up whatever files the folder holds, not just the one at path, and allows a little
        // over twice the cap. The newest event must still be the last line at path.
        Assert.InRange(root.GetFiles().Sum(each => each.Length), 1000, 2200);
        Assert.EndsWith("""
            "event":"event199","value":199}
            """, File.ReadLines(path).Last());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_debug_build_logs_its_events_instead_of_sending_them(bool debug)
    {
        using var game = new GameSession(new() { Debug = debug });
        Analytics.Send("probe");

        Assert.Equal(!debug, game.AnalyticsEvents.Contains("probe"));
        // The event goes to exactly one place: the log in a debug build, the analytics otherwise.
        Assert.Equal(debug, game.Log.Lines.Any(line => line.Message.StartsWith("probe   ---")));
    }

    string Folder(string name, string settings)
    {
        var folder = root.CreateSubdirectory(name).FullName;
        File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        return folder;
    }
}
