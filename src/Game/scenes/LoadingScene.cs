namespace Tidewhisker.Game;

/// <summary>Where every run begins.</summary>
public static class LoadingScene
{
    public static void Show(Stage stage)
    {
        RichText.InlineSprites = [.. new[] { "gem", "skill-point", "crown", "coin", "star" }.Select(name => Sprite.Named($"icons/{name}"))];
        var canvas = Kit.Layer("loading",
            Kit.Caption("潮须号", 900, 200).At(0, 420),
            Kit.Meter(Theme.Gold, 720, 56).At(Anchor.Bottom, 0, 280).Bind(out UIMeter bar));
        stage.Camera.Background = Theme.Teal;
        stage.Show(new Scene("loading", new Node(), canvas, []));
        stage.Overlay.Add(new Node(nameof(SDKSupervisorDemo)).With(new SDKSupervisorDemo()));
        stage.Overlay.Add(new Node("LoadingAndDataManager").With(new LoadingAndDataManager(bar)));
    }
}
