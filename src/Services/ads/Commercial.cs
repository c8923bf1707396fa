/*
 * Describes what one clip shows and lists the clips there are, in the order in which DesktopSdk
 * plays them.
 */
namespace Tidewhisker.Services;

/// <summary>An advertisement for something that only the harbour's cats can buy.</summary>
sealed record Commercial(string Product, string Picture, string Star, Color Color, params string[] Lines)
{
    public static IReadOnlyList<Commercial> All =>
    [
        new(Texts.Get("ads.sardines"), "ads/sardines", "cats/cook", Theme.SardinesAd,
            Texts.Get("ads.sardinesLine1"), Texts.Get("ads.sardinesLine2"), Texts.Get("ads.sardinesLine3")),
        new(Texts.Get("ads.soda"), "ads/soda", "cats/pirate", Theme.SodaAd,
            Texts.Get("ads.sodaLine1"), Texts.Get("ads.sodaLine2"), Texts.Get("ads.sodaLine3")),
        new(Texts.Get("ads.box"), "ads/box", "cats/elder", Theme.BoxAd,
            Texts.Get("ads.boxLine1"), Texts.Get("ads.boxLine2"), Texts.Get("ads.boxLine3")),
    ];
}
