namespace Tidewhisker.Tests;

public sealed class FishContentTests : IDisposable
{
    // A lantern fish that only the content knows, with the pictures of the cat-faced fish, whose number is the last
    // that FishBehaviour.FishType names.
    const string Lantern = """

        lantern:
          fishType: 59
          name: 灯笼鱼
          stars: 3
          baseValue: 5000
          minSpeed: 0.9
          maxSpeed: 1.2
          fishIcon: fish/special13
        """;

    readonly ContentCopy content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_kind_that_the_code_never_names_is_given_its_saved_number_by_its_record_and_can_be_handed_out()
    {
        AddLantern();
        Change("daily-catch.yaml", "fish: special4", "fish: lantern");
        Change("tournament.yaml", "fishType: SpecialTournament4", "fishType: 59");

        var loaded = Content.Read(content.Folder);

        Assert.Empty(loaded.Problems);
        Assert.Equal(59, (int)loaded.Get<FishAttributes>("lantern").FishType);
        Assert.Equal("fish/special13-under", loaded.Get<FishAttributes>("lantern").Silhouette.Name);
    }

    [Theory]
    [InlineData("fishType: 59", "fishType: 58", "fish/3-special.yaml", "lantern.fishType", "special13")]
    [InlineData("fishType: 59", "fishType: -2", "fish/3-special.yaml", "lantern.fishType", "after 58")]
    [InlineData("fishIcon: fish/special13", "fishIcon: fish/lantern", "fish/3-special.yaml", "lantern",
        "assets/art/fish/lantern.svg")]
    [InlineData("fishIcon: fish/special13", "fishIcon: fish/gull", "fish/3-special.yaml", "lantern",
        "assets/art/fish/gull-under.svg")]
    public void A_kind_that_repeats_a_number_or_lacks_a_picture_is_refused_by_name(
        string given, string written, string file, string field, string named)
    {
        AddLantern();
        Change("fish/3-special.yaml", given, written);

        Assert.Contains(Content.Read(content.Folder).Problems,
            problem => problem.File == file && problem.Field == field && problem.Message.Contains(named));
    }

    [Theory]
    [InlineData("fish/3-special.yaml", "special9:", "snowball:", "snowball.fishType", "special9")]
    [InlineData("daily-catch.yaml", "fish: special4", "fish: lantern",
        "dailyGiftRewards.dailyGiftContentPossibilities[2].fish", "lantern")]
    [InlineData("tournament.yaml", "fishType: SpecialTournament4", "fishType: 59", "fishesAndChances[4].fishType",
        "59")]
    [InlineData("events/spring-festival.yaml", "fishTypeToCount: Special12", "fishTypeToCount: 60",
        "fishTypeToCount", "60")]
    public void A_way_in_to_no_kind_and_a_named_kind_under_another_record_are_refused(
        string file, string given, string written, string field, string named)
    {
        Change(file, given, written);

        Assert.Contains(Content.Read(content.Folder).Problems,
            problem => problem.File == file && problem.Field.EndsWith(field) && problem.Message.Contains(named));
    }

    void AddLantern() => File.AppendAllText(Path.Combine(content.Folder, "fish", "3-special.yaml"), Lantern);

    void Change(string file, string given, string written)
    {
        var path = Path.Combine(content.Folder, file);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(given, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} has no {given}");
        File.WriteAllText(path, text[..at] + written + text[(at + given.Length)..]);
    }
}
