/*
 * Loads small YAML texts as content and checks the objects made from them, or the one problem
 * reported. Load writes the text as boats.yaml, the name that Boat's attribute gives, and passes
 * this assembly, where Boat and Raft are declared.
 */
namespace Tidewhisker.Tests;

public class ContentTests
{
    [ContentFile("boats")]
    public class Boat : Asset, ISelfChecking
    {
        public required BigInteger Price { get; init; }
        public Boat? Tows { get; init; }
        public List<int> Seats { get; init; } = [];

        public void Check(ContentCheck check) => check.That(Price > 0, "price", "must be positive");
    }

    public sealed class Raft : Boat;

    [Fact]
    public void References_may_point_forwards_and_big_prices_are_exact()
    {
        // The tug names a raft that is declared after it, and the raft names the tug back. 2.5e40
        // must come out as exactly 25 × 10^39, which a double cannot hold.
        var content = Load("tug: { price: 2.5e40, tows: raft }\nraft: { kind: Raft, price: 1, tows: tug }");

        Assert.Empty(content.Problems);
        Assert.IsType<Raft>(content.Get<Boat>("tug").Tows);
        Assert.Equal(25 * BigInteger.Pow(10, 39), content.Get<Boat>("raft").Tows!.Price);
    }

    [Theory]
    [InlineData("tug: { price: 1, prise: 2 }", "tug.prise")]
    [InlineData("tug: { price: 1, tows: barge }", "tug.tows")]
    [InlineData("tug: { seats: [] }", "tug.price")]
    [InlineData("tug: { price: 0 }", "tug.price")]
    [InlineData("tug: { price: 1, seats: [1, two] }", "tug.seats[1]")]
    [InlineData("tug: { kind: String, price: 1 }", "tug")]
    [InlineData("tug: { price: 1 }\n  oops: ]", "line 2")]
    public void A_mistake_is_named_by_file_and_field(string yaml, string field)
    {
        // One mistake must give one problem, so a missing price may not also be reported by Check
        // as not positive.
        var problem = Assert.Single(Load(yaml).Problems);

        Assert.Equal(("boats.yaml", field), (problem.File, problem.Field));
    }

    static ContentSet Load(string yaml)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["boats.yaml"], yaml);
        return new ContentSet(folder.Path, typeof(Boat).Assembly);
    }
}
