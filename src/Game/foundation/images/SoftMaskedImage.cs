namespace Tidewhisker.Game;

/// <summary>An image whose shader is told where its picture lies whenever it takes a new picture or material.</summary>
public sealed class SoftMaskedImage(Sprite? sprite = null) : Image(sprite)
{
    public void UpdateMask() => SpriteRects.Write(Material, Sprite);

    protected override void UpdateMaterial()
    {
        UpdateMask();
        base.UpdateMaterial();
    }
}
