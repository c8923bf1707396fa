namespace Tidewhisker.Game;

/// <summary>The floating texts of the world and of the canvas. Users hide a text before they give it back.</summary>
public sealed class TextObjectPool : Component, ISingleton
{
    public TextObjectPool(Node canvasParent)
    {
        WorldTextPool = new(NewWorldText);
        CanvasTextPool = new(() => canvasParent.Add(Kit.Caption("", 800, 95).Hidden()).Get<Label>());
    }

    public Basic_GameObjectPool<FloatingText> WorldTextPool { get; }
    public Basic_GameObjectPool<Label> CanvasTextPool { get; }

    FloatingText NewWorldText()
    {
        var label = new GameLabel { Weight = 0.02f, OutlineWidth = 0.12f, IsDrawnWhole = true };
        return Node.Add(new Node("floatingText").With(label).Hidden()).Attach(new FloatingText(label, WorldTextPool));
    }
}
