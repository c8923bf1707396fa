/*
 * Writes SVG text for each plate and hands it to Sprite.Generated under a key made of the plate's
 * name, its colours or other variants, and its size. The public members describe a shape with Box,
 * Edge, Glint and Gradient, and pass it to Plate, directly or through Bar, which works out the
 * stretchable middle. Plate turns the inline gradients into SVG definitions and wraps the result
 * with its size and slice. Shapes are painted in the order written, so shadows come first and
 * outlines and glints last. An input that changes a drawing must also be in its key, or two
 * different drawings would share one name.
 */
namespace Tidewhisker.Game;

/// <summary>The plates that the kit is made of, drawn to order in any colour and height.</summary>
public static class Skin
{
    /// <summary>The room under a button's face that its lip and shadow take.</summary>
    public const float ButtonFoot = 20;

    /// <summary>
    /// How far the face drops under a press. An unpressed button shows a lip of 12, so a pressed
    /// one keeps 4; a depth above 12 would push the face out over the bottom of its plate.
    /// </summary>
    public const float PressDepth = 8;

    /// <summary>
    /// Makes up four fifths of a card's outline, the rest being the card's own colour in shade, so
    /// cards of different colours keep related edges.
    /// </summary>
    static readonly Color CardEdge = Theme.CardEdge;

    /// <summary>
    /// The rim is 10 taller than the wooden face over it and shows below as a lip. The two gold
    /// studs lie inside the corners that the slice marks off, so stretching the middle does not
    /// pull them out of shape.
    /// </summary>
    public static Sprite Panel => Plate("panel", 240, 240, new Vector4(100, 100, 100, 110), () => $"""
        {Box(4, 18, 232, 220, 60, Theme.Shadow, "opacity='.3'")}
        {Box(4, 4, 232, 218, 60, Theme.PanelRim)}
        {Box(4, 4, 232, 208, 58, Gradient(Theme.PanelLight, Theme.Wood, Theme.Wood))}
        {Edge(4, 4, 232, 218, 60, 7)}
        {Box(30, 30, 180, 162, 38, Theme.Cream)}
        {Edge(30, 30, 180, 162, 38, 5)}
        <g fill='{Theme.Gold}' stroke='{Theme.Ink}' stroke-width='4'>
        <circle cx='34' cy='192' r='10'/><circle cx='206' cy='192' r='10'/></g>
        """);

    /// <summary>A sunken area that lists and tiles lie in.</summary>
    public static Sprite Well => Plate("well", 120, 120, new Vector4(48), () => $"""
        {Box(3, 3, 114, 114, 32, Theme.WellRim)}
        {Box(3, 13, 114, 104, 32, Theme.Sand)}
        {Edge(3, 3, 114, 114, 32, 5)}
        """);

    /// <summary>What stands in for a locked button or an empty slot.</summary>
    public static Sprite Dashed(float width, float height) => Plate("dashed", width, height, default, () => $"""
        {Box(3, 3, width - 6, height - 6, 28, Theme.Groove, "opacity='.22'")}
        {Box(3, 3, width - 6, height - 6, 28, "none", Dashes)}
        """);

    /// <summary>
    /// Handed to Box as extra attributes. Stretching would lengthen the dashes, which is why Dashed
    /// is drawn at its full width and height with no slice.
    /// </summary>
    static string Dashes => $"stroke='{Theme.DashedEdge}' stroke-width='4' stroke-dasharray='14 12'";

    /// <summary>A list row, or a sheet to write on.</summary>
    public static Sprite Card(Color color) => Plate($"card{color}", 120, 130, new Vector4(44, 44, 44, 52), () => $"""
        {Box(2, 9, 116, 119, 32, Theme.Wood.Shaded(), "opacity='.28'")}
        {Box(2, 2, 116, 119, 32, Gradient(color.Lighter(0.3f), color, color))}
        {Box(2, 2, 116, 119, 32, "none", $"stroke='{Color.Lerp(color.Shaded(), CardEdge, 0.8f)}' stroke-width='4'")}
        """);

    /// <summary>A card in a strong colour, shaded and outlined like the pictures that go on it.</summary>
    public static Sprite Tile(Color color) => Plate($"tile{color}", 120, 130, new Vector4(44, 44, 44, 52), () => $"""
        {Box(3, 10, 114, 118, 32, Theme.Ink, "opacity='.22'")}
        {Box(3, 3, 114, 118, 32, color.Shaded(0.2f))}
        {Box(3, 3, 114, 80, 32, color.Lighter(0.6f))}
        {Box(3, 9, 114, 104, 31, Gradient(color.Lighter(0.25f), color, color))}
        {Edge(3, 3, 114, 118, 32, 4.5f)}
        """);

    /// <summary>A pill with a clear margin, which keeps its edge smooth when it is stuck on askew.</summary>
    public static Sprite Sticker(Color color, float width, float height) =>
        Plate($"sticker{color}", width, height, default, () => $"""
        {Box(4, 4, width - 8, height - 8, height, Gradient(color.Lighter(0.2f), color, color.Shaded(0.1f)))}
        {Edge(4, 4, width - 8, height - 8, height, 4)}
        """);

    /// <summary>
    /// The radius is in the key because it shapes the corners, and the pressed state because it
    /// moves the face.
    /// </summary>
    public static Sprite Button(Color color, float height, float radius, bool pressed = false)
    {
        // The width leaves 60 between the rounded ends for Bar to stretch. The face keeps its
        // height in both states and only its top moves, from 3 to 11.
        var (width, top, face) = (2 * radius + 60, pressed ? 3 + PressDepth : 3, height - ButtonFoot - 6);
        // Taking the top off the height holds the plate's bottom edge at height - 11 in both
        // states, so a press closes the lip and does not move the whole button. At a height of 120
        // the body is 106 at rest and 98 pressed, under a face of 94.
        var body = height - 11 - top;
        return Bar($"button{color}/{radius}/{pressed}", width, height, () => $"""
            {Box(3, top + 8, width - 6, body, radius, Theme.ButtonShadow, "opacity='.2'")}
            {Box(3, top, width - 6, body, radius, color.Shaded())}
            {Box(3, top, width - 6, face, radius, color.Lighter(0.62f))}
            {Box(3, top + 8, width - 6, face - 8, radius, Gradient(color.Lighter(0.27f), color, color.Shaded(0.06f)))}
            {Box(15, top + 13, width - 30, face * 0.36f, radius * 0.62f, "#fff", "opacity='.16'")}
            {Edge(3, top, width - 6, body, radius, 5.5f)}
            {Glint(11 + radius * 0.48f, top + 10 + radius * 0.32f, 3 + radius * 0.19f)}
            """);
    }

    /// <summary>A ball: round buttons, badges and knobs.</summary>
    public static Sprite Ball(Color color, float size)
    {
        // The 3 left round the ball holds the outer half of its outline, at most 2.75. A ball of
        // 56 has a radius of 25 and an outline of about 4.3; the outline stops growing at 5.5,
        // from a size of about 72.
        var (middle, radius) = (size / 2, size / 2 - 3);
        return Plate($"ball{color}", size, size, default, () => $"""
            <circle cx='{middle}' cy='{middle}' r='{radius}' fill='{color.Shaded()}'/>
            {Box(4, 3, size - 8, size * 0.86f, middle, color.Lighter(0.55f))}
            {Box(4, 3 + size * 0.06f, size - 8, size * 0.8f, middle, Gradient(color.Lighter(0.2f), color, color))}
            {Edge(3, 3, size - 6, size - 6, middle, Math.Min(5.5f, size / 13))}
            {Glint(size * 0.27f, size * 0.24f, size * 0.07f)}
            """);
    }

    /// <summary>The ringed disc behind a portrait or a side icon.</summary>
    public static Sprite Medallion(Color color, float size) => Plate($"disc{color}", size, size, default, () => $"""
        {Box(3, 3, size - 6, size - 6, size, color.Shaded(0.14f))}
        {Box(size * 0.09f, size * 0.09f, size * 0.82f, size * 0.82f, size, Gradient(color.Lighter(0.55f), color, color),
            $"stroke='{color.Lighter(0.75f)}' stroke-width='{size / 42}'")}
        {Edge(3, 3, size - 6, size - 6, size, 5)}
        """);

    /// <summary>
    /// The height passed as radius is cut down by Box to half the shorter side, which gives round
    /// ends: at a height of 44 the box is 52 by 40 with a radius of 20.
    /// </summary>
    public static Sprite Pill(Color color, float height) => Bar($"pill{color}", height + 12, height, () => $"""
        {Box(2, 2, height + 8, height - 4, height, Gradient(color.Lighter(0.2f), color, color.Shaded(0.1f)))}
        {Edge(2, 2, height + 8, height - 4, height, 4)}
        """);

    /// <summary>
    /// Has no outline and fills its picture to the edge. The pale streak keeps a quarter of the
    /// height clear at either end: at 40 high it runs from 10 to 42 in a width of 52.
    /// </summary>
    public static Sprite MeterFill(Color color, float height) => Bar($"fill{color}", height + 12, height, () => $"""
        {Box(0, 0, height + 12, height, height, Gradient(color.Lighter(0.25f), color, color.Shaded(0.16f)))}
        {Box(height * 0.25f, height * 0.13f, height * 0.5f + 12, height * 0.24f, height, "#fff", "opacity='.4'")}
        """);

    /// <summary>Rounded on top and open below, to stand on a well.</summary>
    public static Sprite Tab(Color color, float height) => Bar($"tab{color}", 120, height, () => $"""
        {Box(3, 3, 114, height + 60, 34, color.Lighter(0.6f))}
        {Box(3, 10, 114, height + 60, 34, Gradient(color.Lighter(0.22f), color, color.Shaded(0.12f)))}
        {Edge(3, 3, 114, height + 60, 34, 5.5f)}
        {Glint(28, 25, 9)}
        """);

    /// <summary>An arched banner with swallow tails.</summary>
    public static Sprite Ribbon(Color color, float width) => Plate($"ribbon{color}", width, 190, default, () =>
    {
        // The banner's body spans left to right; the 100 on either side is for the tails, which
        // reach in to 150 and are partly covered by it.
        var (left, right, middle) = (100, width - 100, width / 2);
        // Only the left tail is drawn, with the darker triangle as its fold. The right one is the
        // same text mirrored, x becoming width - x.
        var tail = $"""
            <path d='M8 80H150V170L5 182L36 128Z' fill='{color.Shaded(0.2f)}'/>
            <path d='M100 148H150V170Z' fill='{color.Shaded(0.55f)}'/>
            """;
        // Tails come before the body so that it covers their inner ends. A quadratic curve passes
        // midway between its ends and its control point when the ends are level, so the top edge
        // peaks at (30 - 18) / 2 = 6, leaving room for half the stroke, and the bottom edge at
        // (150 + 118) / 2 = 134.
        return $"""
            <g stroke='{Theme.Ink}' stroke-width='6' stroke-linejoin='round' stroke-linecap='round'>
            {tail}<g transform='translate({width} 0) scale(-1 1)'>{tail}</g>
            <path d='M{left + 4} 30Q{middle} -18 {right - 4} 30Q{right + 6} 90 {right} 150Q{middle} 118 {left} 150
             Q{left - 6} 90 {left + 4} 30Z' fill='{Gradient(color.Lighter(0.14f), color, color.Shaded(0.07f))}'/>
            <path d='M{left + 22} 44Q{middle} -1 {right - 22} 44M{left + 20} 131Q{middle} 101 {right - 20} 131'
             fill='none' stroke='{color.Lighter(0.55f)}' stroke-width='3' stroke-dasharray='13 11'/></g>
            """;
    });

    /// <summary>
    /// Leaves a middle of 8 by 6 to stretch, whatever the size: a pill 56 by 44 gets insets of 24
    /// and 19.
    /// </summary>
    static Sprite Bar(string key, float width, float height, Func<string> body) =>
        Plate(key, width, height, new Vector4(width / 2 - 4, height / 2 - 3, width / 2 - 4, height / 2 - 3), body);

    // Gradients are written where they are used, as "{{a b c}}", and gathered into definitions here.
    static Sprite Plate(string key, float width, float height, Vector4 slice, Func<string> body) =>
        Sprite.Generated($"skin/{key}/{width}x{height}", () =>
        {
            // Markers come in pairs, so even pieces are plain SVG and odd ones are gradients:
            // "a{{x}}b" gives a, x, b.
            var pieces = body().Split(["{{", "}}"], StringSplitOptions.None);
            var definitions = "";
            for (var i = 1; i < pieces.Length; i += 2)
            {
                // Three colours land at offsets 0, 0.5 and 1. The split relies on a colour's text
                // having no space in it.
                var stops = pieces[i].Split(' ')
                    .Select((color, at) => $"<stop offset='{at / 2f}' stop-color='{color}'/>");
                // The piece's index makes the id unique within the picture: g1, g3 and so on. With
                // x2 at 0 and y2 at 1 the gradient runs straight down the shape.
                definitions += $"<linearGradient id='g{i}' x2='0' y2='1'>{string.Concat(stops)}</linearGradient>";
                pieces[i] = $"url(#g{i})";
            }

            return $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}"
                 data-slice="{slice.X} {slice.Y} {slice.Z} {slice.W}">
                <defs>{definitions}</defs>{string.Concat(pieces)}</svg>
                """;
        });

    /// <summary>
    /// The braces are joined on as plain strings, so they reach Plate as its markers and are not
    /// read as interpolation.
    /// </summary>
    static string Gradient(Color top, Color middle, Color bottom) => "{{" + $"{top} {middle} {bottom}" + "}}";

    /// <summary>
    /// The radius is held to half the shorter side, so callers can pass an oversized one to ask for
    /// fully round ends.
    /// </summary>
    static string Box(float x, float y, float width, float height, float radius, object fill, string more = "") =>
        $"<rect x='{x}' y='{y}' width='{width}' height='{height}' rx='{Math.Min(radius, Math.Min(width, height) / 2)}' "
        + $"fill='{fill}' {more}/>";

    /// <summary>
    /// A stroke lies half outside its box, so the inset must be at least half the stroke: 5.5 wide
    /// at an inset of 3 starts at 0.25.
    /// </summary>
    static string Edge(float x, float y, float width, float height, float radius, float stroke) =>
        Box(x, y, width, height, radius, "none", $"stroke='{Theme.Ink}' stroke-width='{stroke}'");

    /// <summary>
    /// SVG applies transforms from the right, so the ellipse is tilted about its own centre and
    /// then moved to x, y. The size is half its length.
    /// </summary>
    static string Glint(float x, float y, float size) =>
        $"<ellipse rx='{size}' ry='{size / 2}' fill='#fff' opacity='.85' transform='translate({x} {y}) rotate(-38)'/>";
}
