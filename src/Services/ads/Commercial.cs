namespace Tidewhisker.Services;

/// <summary>An advertisement for something that only the harbour's cats can buy.</summary>
sealed record Commercial(string Product, string Picture, string Star, Color Color, params string[] Lines)
{
    public static IReadOnlyList<Commercial> All { get; } =
    [
        new("喵记小鱼干", "ads/sardines", "cats/cook", Theme.SardinesAd,
            "出海一整天，肚子咕咕叫？", "海风晒足一百八十天！", "咔嚓一口，胡子都翘起来"),
        new("薄荷泡泡汽水", "ads/soda", "cats/pirate", Theme.SodaAd,
            "甲板太晒，毛都蔫了？", "三片猫薄荷，一万个泡泡！", "咕嘟一口，满船打滚"),
        new("豪华海景纸箱", "ads/box", "cats/elder", Theme.BoxAd,
            "再贵的猫窝也睡不香？", "四面有墙，头顶有光！", "只要钻得进，就是好房子"),
    ];
}
