/*
 * Drives the interface through simulated input and measures its text and layout. The input tests
 * build controls with Kit, feed Stage.Input and run frames so that the controls respond; the
 * markup, line and viewport tests call the code directly and need no frames.
 */
namespace Tidewhisker.Tests;

public class InterfaceTests : EmptyStage
{
    [Fact]
    public void A_list_takes_a_click_within_one_frame_and_a_drag_scrolls_it_without_clicking()
    {
        // Twenty rows of 100 make 2000 units in a window of 428, which spans -214 to 214 about the
        // centre. The click at 150 falls on row 0, from 214 down to 114; the one at -400 is
        // outside the window and must reach no row.
        var rows = Enumerable.Range(0, 20).Select(row => Kit.Pressable(400, 100, () => Seen.Add($"row {row}")));
        Stage.Canvas.Add(Kit.Scroll(400, 428, Kit.Column(0, rows)).Bind(out ScrollView list));
        Run();
        Click(new Vector2(0, 150));
        Click(new Vector2(0, -400));

        Stage.Input.Press(new Vector2(0, -150));
        // Fifteen moves of 20 units, a frame each, carry the pointer 300 units from the press. The
        // offset of at least 400 expected below therefore includes the glide after the release.
        for (var y = -130; y <= 150; y += 20)
        {
            Stage.Input.MovePointer(new Vector2(0, y));
            Run();
        }

        Stage.Input.Release(new Vector2(0, 150));
        Run(2);
        Assert.Equal(["row 0"], Seen);
        Assert.InRange(list.Offset.Y, 400, 700);

        // Far more than is left to scroll, so the list has to stop exactly at the end of its
        // range.
        Stage.Input.Scroll(-50);
        Run(3);
        Assert.Equal(list.Range, list.Offset);
    }

    [Fact]
    public void A_text_field_composes_edits_at_its_caret_keeps_its_limit_and_swallows_keys()
    {
        Stage.Canvas.Add(Kit.TextField("", 400, maxLength: 5).Bind(out TextField field).Bind(out Label label));
        field.EditingEnded += Seen.Add;
        Click(default);
        // Backspace must take the whole emoji, which is two UTF-16 units, and leave "a". Home then
        // puts the caret before it, so the composition shows as "maoa" while the field's own text
        // is still "a".
        Stage.Input.TypeText("a😀");
        Stage.Input.StrikeKey(Key.Backspace);
        Stage.Input.StrikeKey(Key.Home);
        Stage.Input.Compose("mao");
        Stage.Input.StrikeKey(Key.M);
        Run();
        Assert.Equal(("maoa", "a"), (RichText.Plain(label.Text), field.Text));
        Assert.False(Keyboard.WentDown(Key.M));

        // Typed at the caret, "猫<b>" and the old "a" fill the limit of five, so "xyz" is dropped.
        // The click elsewhere ends the editing, and the label must show the typed tag as
        // characters, not obey it.
        Stage.Input.TypeText("猫<b>xyz");
        Click(new Vector2(0, 500));
        Assert.Equal(["猫<b>a"], Seen);
        Assert.Equal("猫<b>a", RichText.Plain(label.Text));
    }

    [Theory]
    [InlineData("<b>鱼</b><color=#FF0000>价<size=50%>+5%", "鱼价+5%")]
    [InlineData("1 < 2 > 0 <i>斜</i> <size=大>", "1 < 2 > 0 <i>斜</i> <size=大>")]
    public void Known_tags_vanish_and_all_else_is_shown(string markup, string shown) =>
        Assert.Equal(shown, RichText.Plain(markup));

    [Fact]
    public void Tags_nest_deeper_than_a_few_and_each_close_returns_to_the_one_outside()
    {
        // Each depth has its own blue value and size, so a character tells which tags were in
        // force. After six openings, one close of each kind returns to 5, and two more of each to
        // 3.
        var opening = Enumerable.Range(1, 6).Select(depth => $"<color=#00000{depth}><size={depth}>{depth}");
        var markup = string.Concat(opening) + "</color></size>5</color></color></size></size>3";
        var characters = new List<TextCharacter>();
        RichText.Parse(markup, 99, characters);

        Assert.Equal("12345653", string.Concat(characters.Select(each => (char)each.CodePoint)));
        // Half is added before the cast, which would otherwise cut a value such as 2.9999 down to
        // 2.
        Assert.Equal([1, 2, 3, 4, 5, 6, 5, 3], characters.Select(each => (int)(each.Color!.Value.B * 255 + 0.5f)));
        Assert.Equal([1, 2, 3, 4, 5, 6, 5, 3], characters.Select(each => (int)each.Size));
    }

    [Theory]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三1234", "一二三|1234")]
    public void Lines_do_not_part_punctuation_from_its_word_or_split_a_number(string text, string lines)
    {
        // Room for four characters of 40 with 10 to spare, but not for a fifth. In the first case
        // "。" may not begin a line, so "四" moves down with it.
        new Node().Sized(4 * 40 + 10, 500).With(new Label(text) { FontSize = 40, Wraps = true }).Bind(out Label label);

        Assert.Equal(lines, string.Join('|', label.Layout.Characters.ToArray().GroupBy(character => character.Pen.Y)
            .Select(line => string.Concat(line.Select(character => (char)character.CodePoint)))));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(12, true)]
    public void A_label_shrinks_to_half_size_before_it_overflows(int characters, bool overflows)
    {
        Kit.Text(new string('鱼', characters), 160, 40).Bind(out Label label);

        Assert.Equal((overflows, overflows), (label.Overflows, label.TextSize.X > 160));
    }

    [Theory]
    [InlineData(1920, 960, 1920)]
    [InlineData(450, 1000, 2400)]
    public void A_wide_window_is_letterboxed_and_a_narrow_one_is_taller(int width, int height, float canvasHeight)
    {
        // At 1920 by 960 the height decides: the scale is 0.5, and the canvas covers 540 pixels
        // between two bars of 690. At 450 by 1000 the width decides, and the height becomes 1000 *
        // 1080 / 450 = 2400.
        var viewport = new Viewport(width, height);
        var corner = Vector2.Transform(viewport.CanvasSize / 2, viewport.CanvasToPixels);

        Assert.Equal(canvasHeight, viewport.CanvasSize.Y, 0.1f);
        Assert.Equal(0, corner.Y, 0.1f);
        Assert.Equal(540, viewport.ToCanvas(corner).X, 0.1f);
    }

    // Half a pixel short of the edge, the last column is left to the driver's rounding, and a GL driver leaves it
    // unshaded.
    [Theory]
    [InlineData(405, 720)]
    [InlineData(405, 721)]
    [InlineData(541, 962)]
    [InlineData(1281, 720)]
    public void The_canvas_ends_on_the_edges_of_a_window_of_odd_size(int width, int height)
    {
        var viewport = new Viewport(width, height);
        var min = Vector2.Transform(-viewport.CanvasSize / 2, viewport.CanvasToPixels);
        var max = Vector2.Transform(viewport.CanvasSize / 2, viewport.CanvasToPixels);
        // The bar on each side: at 1281 by 720 the scale is 0.375, the canvas 405 pixels wide and
        // the bar 438. Canvas y points up and pixel y down, so the canvas's lowest edge is
        // expected at the window's full height.
        var bar = (width - Viewport.DesignSize.X * viewport.PixelsPerUnit) / 2;

        Assert.Equal(bar, min.X, 0.01f);
        Assert.Equal(width - bar, max.X, 0.01f);
        Assert.Equal(0, max.Y, 0.01f);
        Assert.Equal(height, min.Y, 0.01f);
        Assert.Equal(viewport.CanvasSize / 2, viewport.ToCanvas(new Vector2(width - bar, 0)));
    }

    /// <summary>
    /// Press and release both arrive before a frame runs, so the controls have to notice a click
    /// that was never held during a frame.
    /// </summary>
    void Click(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Run(0.1);
    }
}
