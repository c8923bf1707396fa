/*
 * Checks that a new kind of fish can be added through the content files alone, and that mistakes
 * in them are reported with the file, the field and the culprit. Each test edits its own
 * ContentCopy, by AddLantern or Change, and then reads the folder with Content.Read, which lists
 * errors in Problems instead of throwing them. The copy is disposed after the test.
 */
namespace Tidewhisker.Tests;

public sealed class FishContentTests : IDisposable
{
    readonly ContentCopy content = new();

    public void Dispose() => content.Dispose();

    // The number after those of the shipped fish, and after 58, the last that FishBehaviour.FishType names.
    static int Next { get; } =
        Content.Read(Resources.PathOf("content")).All<FishAttributes>().Max(kind => (int)kind.FishType) + 1;

    [Fact]
    public void A_kind_that_the_code_never_names_is_given_its_saved_number_by_its_record_and_can_be_handed_out()
    {
        // The kind has to exist before anything refers to it. The daily catch then names it by its
        // record and the tournament by its number, so both ways in are tried.
        AddLantern(Next);
        Change("daily-catch.yaml", "fish: special4", "fish: lantern");
        Change("tournament.yaml", "fishType: SpecialTournament4", $"fishType: {Next}");

        var loaded = Content.Read(content.Folder);

        Assert.Empty(loaded.Problems);
        Assert.Equal(Next, (int)loaded.Get<FishAttributes>("lantern").FishType);
        // The record gives just fishIcon; the silhouette's name is the icon's with "-under" added.
        Assert.Equal("fish/special13-under", loaded.Get<FishAttributes>("lantern").Silhouette.Name);
    }

    /// <summary>
    /// 58 already belongs to special13, and -2 lies below the numbers open to a new kind; each
    /// message has to say which rule was broken.
    /// </summary>
    [Theory]
    [InlineData(58, "fish/special13", "lantern.fishType", "also the number of special13")]
    [InlineData(-2, "fish/special13", "lantern.fishType", "after 58")]
    public void A_kind_that_repeats_a_number_is_refused_by_name(int number, string icon, string field, string named)
    {
        AddLantern(number, icon);

        Assert.Contains(Content.Read(content.Folder).Problems, problem =>
            problem.File == "fish/3-special.yaml" && problem.Field == field && problem.Message.Contains(named));
    }

    // A missing picture is the lint's to list and the placeholder's to draw: the game still loads.
    [Theory]
    [InlineData("fish/lantern", "assets/art/fish/lantern.svg")]
    [InlineData("fish/gull", "assets/art/fish/gull-under.svg")]
    public void A_kind_that_lacks_a_picture_still_loads_and_the_picture_is_listed_as_missing(string icon, string path)
    {
        AddLantern(Next, icon);

        Assert.Empty(Content.Read(content.Folder).Problems);
        // In the first row the icon itself does not exist; in the second the icon is there but its
        // silhouette is not.
        Assert.Contains(path, Resources.Missing);
    }

    /// <summary>
    /// The first row puts a number that the code names under another record. The others refer to a
    /// fish that does not exist, as AddLantern is not called here.
    /// </summary>
    [Theory]
    [InlineData("fish/3-special.yaml", "special9:", "snowball:", "snowball.fishType", "special9")]
    [InlineData("daily-catch.yaml", "fish: special4", "fish: lantern",
        "dailyGiftRewards.dailyGiftContentPossibilities[2].fish", "lantern")]
    [InlineData("tournament.yaml", "fishType: SpecialTournament4", "fishType: 9999", "fishesAndChances[4].fishType",
        "9999")]
    [InlineData("events/spring-festival.yaml", "fishTypeToCount: Special12", "fishTypeToCount: 9999",
        "fishTypeToCount", "9999")]
    public void A_way_in_to_no_kind_and_a_named_kind_under_another_record_are_refused(
        string file, string given, string written, string field, string named)
    {
        Change(file, given, written);

        // EndsWith lets a row give the tail of a longer field path.
        Assert.Contains(Content.Read(content.Folder).Problems,
            problem => problem.File == file && problem.Field.EndsWith(field) && problem.Message.Contains(named));
    }

    // A lantern fish that only the content knows, by default with the pictures of the cat-faced fish.
    void AddLantern(int number, string icon = "fish/special13") => File.AppendAllText(
        Path.Combine(content.Folder, "fish", "3-special.yaml"), $"""

        lantern:
          fishType: {number}
          name: 灯笼鱼
          stars: 3
          baseValue: 5000
          minSpeed: 0.9
          maxSpeed: 1.2
          fishIcon: {icon}
        """);

    void Change(string file, string given, string written)
    {
        var path = Path.Combine(content.Folder, file);
        var text = File.ReadAllText(path);
        // Replaces the first occurrence only, compared character by character, and leaves the rest
        // of the file as it was.
        var at = text.IndexOf(given, StringComparison.Ordinal);
        // If the shipped content no longer holds the text, the test fails here with a clear
        // message rather than reading an unchanged file.
        Assert.True(at >= 0, $"{file} has no {given}");
        File.WriteAllText(path, text[..at] + written + text[(at + given.Length)..]);
    }
}
