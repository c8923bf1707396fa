/*
 * Guards the table of texts from both sides: the source code is checked against the table, and the
 * table's entries are checked as content. The first test runs TextUses.Check on the real sources
 * and the second on a small made-up folder with one example of each problem. The remaining tests
 * cover malformed entries and how Texts fills placeholders, or shows what is missing, in a running
 * game.
 */
namespace Tidewhisker.Tests;

public class TextTableTests
{
    [Fact]
    public void Every_text_that_the_code_names_is_in_the_table_every_text_in_it_is_named_and_the_code_writes_none()
    {
        var content = Content.Read(Resources.PathOf("content"));

        // Comes first, so that the comparison with the code rests on a table that was read without
        // problems.
        Assert.Empty(content.Problems);
        Assert.Empty(TextUses.Check(content.Settings<TextTable>(), Resources.PathOf("src")));
    }

    [Fact]
    public void A_missing_key_a_key_not_written_out_a_text_in_the_code_and_an_unused_text_are_each_named()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["src"]);
        File.WriteAllText(folder["src/Shop.cs"], """
            static class Shop
            {
                static string Title => Texts.Get("shop.title");
                static string Sign(int day) => Texts.Format("shop.sign", ("day", day));
                static string Any(string key) => Texts.Get(key);
                static string Monthly => "每月宝箱"; // 不是
                static void Note() => Log.Info("没有比赛");
            }
            """);
        var table = new TextTable
        {
            Features = new() { ["shop"] = new() { ["title"] = "商店", ["later"] = "下次吧" } },
        };

        // The order counts: texts written in the code come first, then keys by line, then unused
        // entries of the table.
        Assert.Equal(
            [
                "src/Shop.cs: line 6: shows \"每月宝箱\", which belongs in texts.yaml",
                "src/Shop.cs: line 4: texts.yaml has no text shop.sign",
                "src/Shop.cs: line 5: names a text by a key that is not written out",
                "texts.yaml: features.shop.later: nothing in the code uses this text",
            ],
            TextUses.Check(table, folder["src"]).Select(problem => problem.ToString()));
    }

    /// <summary>
    /// The second text never closes the brace after day. The problem names the entry by its dotted
    /// path.
    /// </summary>
    [Theory]
    [InlineData("features: { shop: { title: '' } }", "features.shop.title")]
    [InlineData("features: { shop: { sign: '每月{day日到货' } }", "features.shop.sign")]
    public void The_content_check_refuses_an_empty_text_and_a_broken_placeholder(string yaml, string field)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["texts.yaml"], yaml);

        var problem = Assert.Single(Content.Read(folder.Path).Problems);

        Assert.Equal(("texts.yaml", field), (problem.File, problem.Field));
    }

    [Fact]
    public void Values_fill_their_placeholders_in_any_order_and_whatever_the_players_culture()
    {
        using var game = new GameSession();
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so formatting by the current culture would show 1,5倍
        // instead of 1.5倍.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // Given with max first, yet shown as 2-5, since values are matched by name.
            Assert.Equal("打开获得装备2-5件", Texts.Format("chests.itemRange", ("max", 5), ("min", 2)));
            Assert.Equal("1.5倍", Texts.Format("wheel.multiplier", ("multiplier", 1.5f)));
        }
        finally
        {
            // Put back even when an assertion fails, so that later code on this thread does not
            // run under German rules.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_missing_text_or_value_shows_its_name_and_is_logged_never_an_empty_label()
    {
        using var game = new GameSession();

        Assert.Equal("{shop.nowhere}", Texts.Get("shop.nowhere"));
        // Only the place without a value keeps its braces; min is still filled in.
        Assert.Equal("打开获得装备2-{max}件", Texts.Format("chests.itemRange", ("min", 2)));

        Assert.Equal(
            ["content/texts.yaml has no text shop.nowhere",
                "content/texts.yaml: chests.itemRange has {max}, which the game does not fill in"],
            game.Log.Faults.Select(fault => fault.Message));
        // Both faults were provoked on purpose, so they are taken out of the log before the
        // session is disposed.
        game.Log.Faults.Clear();
    }
}
