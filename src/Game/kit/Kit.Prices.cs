/*
 * Builds a confirm button whose captions, look and arrow are bound to the fields of a PriceButton
 * component, which is attached last, once Bind has filled what its Show methods write to.
 */
namespace Tidewhisker.Game;

public static partial class Kit
{
    /// <summary>A price under a caption, or alone if the caption is empty.</summary>
    public static Node PriceButton(string caption, float width, float height, Action? onClick = null)
    {
        var price = new PriceButton();
        var face = height - Skin.ButtonFoot;
        // Sizes follow the face within limits: a height of 120 leaves a face of 100, so 26 for the
        // caption and 36 for the price.
        var (captionSize, priceSize) = (Math.Clamp(face * 0.26f, 26, 38), Math.Clamp(face * 0.36f, 32, 52));
        return Button(Theme.Confirm, width, height, onClick,
                Caption(caption, width - 44, captionSize).At(0, face * 0.22f).Bind(out price.caption),
                Caption("", width - 44, priceSize, outline: Color.White).At(0, face * 0.18f)
                    .Bind(out price.figureLabel),
                Caption("", width - 32, priceSize, outline: Color.White).At(0, caption == "" ? 0 : face * -0.18f)
                    .Bind(out price.priceLabel))
            .Bind(out price.button).Bind(out price.look)
            .Holding(Icon("icons/arrow-up", 48).At(Anchor.TopRight, -12, -8).Hidden().Bind(out price.arrow))
            .With(price);
    }
}
