/*
 * Tests a list inside a scroll view: when rows are shown, start and stop, how they are removed,
 * and what is hidden outside the view. The constructor builds the list, its content node and a
 * viewport for each test. An Entry makes a Row, and rows write their calls into Seen, which tests
 * compare after Run has let frames pass.
 */
namespace Tidewhisker.Tests;

public class ListTests : EmptyStage
{
    const float ViewHeight = 300;
    /// <summary>
    /// Three rows fill the view exactly, which puts row 3's top on its lower edge, the case that
    /// several tests lean on.
    /// </summary>
    const float RowHeight = 100;

    sealed class Entry(List<string> seen, string name) : IListItemContent
    {
        /// <summary>
        /// Makes a new node and Row at each call, so one Entry added twice stands in the list as
        /// two rows.
        /// </summary>
        public UIListItem GetPrefab() =>
            new Node(name, new Node("holder")).Sized(400, RowHeight).Attach(new Row(seen, name));
    }

    sealed class Row(List<string> seen, string name) : UIListItem<Entry>
    {
        /// <summary>
        /// The part of a row that the list hides and shows; the row's own node stays active and so
        /// keeps listening.
        /// </summary>
        public Node Holder => Node.Children[0];

        /// <summary>
        /// Writes down whether the node was active during the call, which is how the test can tell
        /// showing from coming to life.
        /// </summary>
        public override void OnUpdateUI(Entry content) => seen.Add($"show {name} while active: {Node.Active}");

        protected override void OnShouldRegisterListeners() => seen.Add($"listen {name}");

        protected override void OnShouldUnregisterListeners() => seen.Add($"stop {name}");
    }

    sealed class List : UIListNormal;

    readonly List list;
    readonly Node content;

    public ListTests()
    {
        content = new Node("content").Pinned(Anchor.Top).With(new StackLayout { FitsContent = true });
        var view = new ScrollView(content) { IsVerticalOnly = true };
        var viewport = new Node("viewport", content).Sized(400, ViewHeight);
        Stage.Canvas.Add(new Node("list", viewport).Sized(400, ViewHeight).With(view, list = new List()));
        Run();
    }

    Entry NewEntry(string name) => new(Seen, name);

    [Fact]
    public void A_row_is_shown_its_content_before_it_comes_to_life_and_listens_until_it_is_removed()
    {
        var entry = NewEntry("a");
        list.AddItem(entry, updateUi: true);
        list.AddItem(NewEntry("b"), updateUi: false);
        list.Remove(entry);
        Run();

        // Entry b was added without an update, so no "show b" appears. Distinct keeps the first of
        // each line, so repeated calls don't matter but their first order does.
        Assert.Equal(["show a while active: False", "listen a", "listen b", "stop a"], Seen.Distinct());
    }

    [Fact]
    public void Removing_takes_the_first_row_of_a_content_and_the_list_s_own_contents_take_every_row()
    {
        var (a, b) = (NewEntry("a"), NewEntry("b"));
        var first = list.AddItem(a);
        var second = list.AddItem(a);
        var third = list.AddItem(b);

        list.Remove(a);
        Assert.Equal([second, third], list.Items);
        Assert.Equal([a, b], list.Contents);

        // Hands the list its own collection, which shrinks while rows are taken out; the removal
        // must still reach every row.
        list.Remove(list.Contents);
        Run();
        Assert.Empty(list.Contents);
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Empty(content.Children.ToArray());
    }

    [Fact]
    public void Removing_what_the_list_does_not_hold_fails_and_changes_nothing_and_clearing_nothing_is_fine()
    {
        list.Clear();
        var a = NewEntry("a");
        list.AddItem(a);

        Assert.ThrowsAny<ArgumentOutOfRangeException>(() => list.Remove(NewEntry("stranger")));
        Assert.Equal([a], list.Contents);
        Assert.Single(list.Items);
    }

    [Fact]
    public void Rows_outside_the_view_hide_what_they_show_and_keep_listening()
    {
        var rows = Enumerable.Range(0, 6).Select(i => (Row)list.AddItem(NewEntry($"{i}"))).ToList();
        // Row tops lie at 0, 100 and so on to 500 against a view from 0 to 300, so only rows 4 and
        // 5 are wholly below.
        Run(2.0 / 60);
        // Row 3's top lies exactly on the bottom of the view, so it keeps the look it was built with.
        Assert.Equal([true, true, true, true, false, false], rows.Select(row => row.Holder.Active));

        var scroll = list.Node.Get<ScrollView>();
        // The view now spans 250 to 550: rows 0 and 1 end above it, while row 2 still shows its
        // lower half.
        scroll.Offset = new Vector2(0, 250);
        Run(2.0 / 60);
        Assert.Equal([false, false, true, true, true, true], rows.Select(row => row.Holder.Active));
        Assert.All(rows, row => Assert.True(row.IsRunning));
        Assert.DoesNotContain(Seen, seen => seen.StartsWith("stop", StringComparison.Ordinal));
    }

    [Fact]
    public void A_row_whose_top_is_exactly_at_the_bottom_of_the_view_keeps_its_last_look()
    {
        var rows = Enumerable.Range(0, 4).Select(i => (Row)list.AddItem(NewEntry($"{i}"))).ToList();
        Run(2.0 / 60);
        var scroll = list.Node.Get<ScrollView>();

        // Row 3's top is 300 below the top of the content, which is the view's height.
        rows[3].Holder.Active = true;
        Run(2.0 / 60);
        Assert.True(rows[3].Holder.Active);
        rows[3].Holder.Active = false;
        Run(2.0 / 60);
        Assert.False(rows[3].Holder.Active);

        // One unit of scrolling brings the top to 299, inside the view, and the list turns the
        // holder on again.
        scroll.Offset = new Vector2(0, 1);
        Run(2.0 / 60);
        Assert.True(rows[3].Holder.Active);
    }

    [Fact]
    public void A_pool_that_makes_rows_is_known_to_them()
    {
        var pool = new ObjectPool<UIListItem>(() => NewEntry("pooled").GetPrefab(), initialSize: 1);
        var row = (UIListItem<Entry>)pool.GetObject();

        Assert.Same(pool, row.Pool);
    }
}
