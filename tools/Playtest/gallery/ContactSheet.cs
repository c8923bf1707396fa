/*
 * Lays sprites out in a captioned grid. Build makes the node, which the gallery adds to a running
 * game's overlay page by page, while the sheet command puts it on a bare stage as one tall
 * picture. Both size themselves by Cell, so the grid, the page length and the picture height
 * agree.
 */
namespace Tidewhisker.Playtest;

/// <summary>Pictures side by side with their names.</summary>
static class ContactSheet
{
    const float CaptionHeight = 44;

    /// <summary>
    /// Part rows are dropped, so a page never holds a row that would be cut off at the bottom.
    /// </summary>
    public static int RowsPerScreen(int columns) => (int)(Viewport.DesignSize.Y / Cell(columns).Y);

    public static Node Build(IEnumerable<(Sprite Picture, string Caption)> cells, int columns, Color? ground = null) =>
        Kit.Fill(ground ?? Theme.Cream).Stretched().Holding(
            Kit.Grid(columns, Cell(columns), 0, cells.Select(cell => Kit.Column(0,
                Kit.Icon(cell.Picture, Cell(columns).X - 12),
                Kit.Text(cell.Caption, Cell(columns).X - 8, 26)))).Pinned(Anchor.Top));

    /// <summary>
    /// A square as wide as the column, with the caption's height below it. Five columns on a width
    /// of 1000 would give cells of 200 by 244.
    /// </summary>
    static Vector2 Cell(int columns) => new Vector2(Viewport.DesignSize.X / columns) + new Vector2(0, CaptionHeight);

    /// <summary>
    /// For drawing art: shows the files under assets/art whose names begin so, without starting the game.
    /// </summary>
    [Command("sheet FILE.png PREFIX... [--columns N] [--ground #RRGGBB]")]
    static int Run(Arguments arguments)
    {
        var (art, columns) = (Resources.PathOf("assets/art"), arguments.Take<int>("columns") ?? 5);
        var ground = Color.TryParse(arguments.Take("ground"), out var color) ? color : Theme.Cream;
        var cells = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(art, file)[..^4].Replace('\\', '/')).Order(StringComparer.Ordinal)
            .Where(name => arguments.Words.Skip(1).Any(name.StartsWith))
            .Select(name => (Sprite.Named(name), Path.GetFileName(name))).ToList();
        var log = new SessionLog();
        using var stage = BareStage.Create(log);
        // Rounds up, so 11 cells in 5 columns take 3 rows. The height below is never less than one
        // screen.
        var rows = (cells.Count + columns - 1) / columns;
        var height = (int)Math.Max(Viewport.DesignSize.Y, rows * Cell(columns).Y);
        stage.Canvas.Size = Viewport.DesignSize with { Y = height };
        stage.Overlay.Add(Build(cells, columns, ground));
        stage.Step();
        Screen.Save(arguments.Word(0, "FILE.png"), new Viewport((int)Viewport.DesignSize.X, height));
        // The picture is already written by now, so it can still be looked at when a fault fails
        // the command.
        return log.Faults.TryPeek(out var fault) ? throw new PlaytestException(fault.ToString()) : 0;
    }
}
