namespace Tidewhisker.Game;

/// <summary>Shows one picture, and a second a second later, each with its shader told where it lies.</summary>
public sealed class SpriteFromAtlasShaderHelper : Component
{
    internal Sprite? startImage;
    internal Sprite? changedImage;
    internal Image image = null!;

    public void SetImage(Sprite? sprite)
    {
        image.Sprite = sprite;
        SpriteRects.Write(image.Material, sprite);
    }

    public void SetChangedImage() => SetImage(changedImage);

    // A tween, unlike a delayed call, keeps time while the node is away, so the change comes whenever it is shown.
    protected override void OnStart()
    {
        SetImage(startImage);
        Tween.Over(1, static _ => { }).For(this).Then(SetChangedImage);
    }
}
