/*
 * Runs the registered albums, saves their pictures to one folder and checks each screen's text as
 * it goes. Run names the current album before handing the gallery to it, and the album starts
 * games with NewGame and takes pictures with Save. Pictures and problems gather over all albums
 * that run, until Finish writes an index page and turns them into an exit code. Only one game is
 * held at a time.
 */
using System.Text.RegularExpressions;

namespace Tidewhisker.Playtest;

/// <summary>Pictures of every screen, and what is visibly wrong with them.</summary>
sealed partial class Gallery(string folder, SessionOptions options) : IDisposable
{
    internal const float SmallestText = 24;

    readonly List<string> pictures = [];
    readonly SortedSet<string> problems = new(StringComparer.Ordinal);
    GameSession? game;
    string album = "";

    /// <summary>Ends the running game and starts a new one, with the tutorial skipped unless it is wanted.</summary>
    public GameSession NewGame(DateTime? clock = null, bool withTutorial = false)
    {
        // The old session is ended before the new one is made, so the two never run side by side.
        // A GameSession from an earlier call must not be used after this.
        Dispose();
        game = new GameSession(options with { DataFolder = null, Clock = clock ?? options.Clock });
        if (!withTutorial)
            game.SkipTutorial();
        return game;
    }

    public void Save(string name)
    {
        var file = $"{album}-{name}.png";
        Screen.Save(Path.Combine(folder, file), game?.Window);
        pictures.Add(file);
        foreach (var label in Screen.Labels)
        {
            var text = RichText.Plain(label.Text);
            if (label.Overflows)
                problems.Add($"{file}: '{text}' overflows {label.Node}");
            if (label.ShownSize < SmallestText)
                problems.Add($"{file}: '{text}' is only {label.ShownSize:0.#} high");
            // A label that holds an escaped < means to show one, so it is tested as empty text and
            // passes.
            if (RawMarkup().IsMatch(label.Text.Contains(RichText.Literal("<")) ? "" : text))
                problems.Add($"{file}: '{text}' shows a tag or a placeholder");
            // Goes by runes, not chars, so an emoji made of two chars is looked up as one
            // character. A line break needs no glyph and is passed over.
            if (text.EnumerateRunes().Any(rune => rune.Value != '\n' && Fonts.Find(rune.Value).Typeface is null))
                problems.Add($"{file}: '{text}' has a character that no font has");
        }
    }

    /// <summary>Saves captioned pictures in a grid, over as many pages as it takes.</summary>
    public void SaveSheet(string name, IEnumerable<(Sprite Picture, string Caption)> cells, int columns = 4)
    {
        // A page holds as many cells as fit on one screen. With 4 columns and 6 rows, 50 cells
        // make pages of 24, 24 and 2, saved as name, name-2 and name-3.
        foreach (var (page, chunk) in cells.Chunk(columns * ContactSheet.RowsPerScreen(columns)).Index())
        {
            var sheet = Stage.Current.Overlay.Add(ContactSheet.Build(chunk, columns));
            // The new sheet gets a frame before Save reads the screen and its labels. A game must
            // be running, so NewGame has to come first.
            game!.Step();
            Save(page == 0 ? name : $"{name}-{page + 1}");
            sheet.Destroy();
        }

        game!.Step();
    }

    public void Dispose()
    {
        // The field is emptied before the session ends, so a second call finds nothing to do, even
        // if the first one threw.
        var ending = game;
        game = null;
        ending?.Dispose();
    }

    [Command("gallery DIR [--only ALBUM]")]
    static int Run(Arguments arguments)
    {
        var only = arguments.Take("only");
        using var gallery = new Gallery(arguments.Word(0, "DIR"), arguments.TakeSessionOptions());
        foreach (var (name, album) in Registry.Of<AlbumAttribute, Action<Gallery>>())
        {
            if (only is not null && name != only)
                continue;

            Console.Error.WriteLine(gallery.album = name);
            album.Run(gallery);
        }

        return gallery.Finish();
    }

    int Finish()
    {
        // No picture at all is taken to mean that the --only name matched no album.
        if (pictures.Count == 0)
            throw new PlaytestException("there is no such album");

        // Missing resources are added once, at the end, when every album has had its chance to ask
        // for them.
        problems.UnionWith(Resources.Missing.Select(path => $"{path} is missing"));
        var figures = pictures.Select(file => $"<figure><img src='{file}' width=360><figcaption>{file}</figure>");
        const string head = "<!doctype html><meta charset=utf-8><body style='display:flex;flex-wrap:wrap'>";
        File.WriteAllLines(Path.Combine(folder, "index.html"), [head, .. figures]);
        Output.Print(new { Pictures = pictures.Count, Problems = problems });
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Matches tags such as &lt;b&gt; or &lt;/color&gt;, placeholders such as {0} or {name}, and a
    /// backslash followed by n left as text. A lone &lt; before a space does not match.
    /// </summary>
    [GeneratedRegex(@"</?[a-zA-Z]+[=>]|\{[\w.]+\}|\\n")]
    private static partial Regex RawMarkup();
}
