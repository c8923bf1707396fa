/*
 * Puts up the title screen and starts the component that loads the data, handing it the progress
 * bar that the title layout created.
 */
namespace Tidewhisker.Game;

/// <summary>Where every run begins.</summary>
public static class LoadingScene
{
    /// <summary>
    /// Each name is both the tag used in text and the file under icons: a price ending in
    /// &lt;sprite name=gem&gt; draws icons/gem.
    /// </summary>
    internal static readonly string[] InlineIcons = ["gem", "skill-point", "crown", "coin", "star"];

    public static void Show(Stage stage)
    {
        RichText.InlineSprites = InlineIcons.ToDictionary(name => name, name => Sprite.Named($"icons/{name}"));
        stage.Camera.Background = Theme.Teal;
        stage.Show(new Scene("loading", new Node(), TitleLayout.Build(out var bar)));
        stage.Overlay.Add(new Node(nameof(SDKSupervisorDemo)).With(new SDKSupervisorDemo()));
        stage.Overlay.Add(new Node(nameof(LoadingAndDataManager)).With(new LoadingAndDataManager(bar)));
    }
}
