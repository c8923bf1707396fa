/*
 * Names the interface's colours and derives darker tones from them with Shaded. Kit, PriceButton
 * and ScrollBar use the colours as values, while Skin writes them into SVG and SkillTexts into
 * colour tags, so a colour's text form has to suit both. Several entries serve more than one
 * purpose, and changing one of those alters each place that uses it. Entries given as fractions
 * use a scale of 0 to 1 per channel, the others two hex digits per channel.
 */
namespace Tidewhisker.Game;

// The one place where colours are written as numbers; everywhere else names them here.
#pragma warning disable RS0030

/// <summary>The interface's palette.</summary>
public static class Theme
{
    /// <summary>
    /// Outlines the plates in Skin and, by default, the text of Kit.Caption. Shaded mixes it in as
    /// well, so a change here shifts the shaded tones too.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x4A2A35);
    public static readonly Color Text = Color.Hex(0x6B3A32);
    public static readonly Color SoftText = Color.Hex(0x9A6440);
    /// <summary>
    /// Written into a rich text tag by SkillTexts.Gain, on the light grounds where dark text
    /// stands.
    /// </summary>
    public static readonly Color Highlight = Color.Hex(0x12918D);
    public static readonly Color Shadow = Color.Hex(0x06386E);
    /// <summary>
    /// Lets 12% of what lies behind it show through.
    /// </summary>
    public static readonly Color Shade = Color.Hex(0x123F68).WithAlpha(0.88f);
    public static readonly Color Cream = Color.Hex(0xFFF0D3);
    public static readonly Color Paper = Color.Hex(0xFFFBEE);
    /// <summary>
    /// The floor of a well, under the strip of WellRim.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xEBCF9E);
    public static readonly Color Teal = Color.Hex(0x25B4B1);
    public static readonly Color Ribbon = Color.Hex(0xD0624A);
    /// <summary>
    /// Serves twice in Skin: as the lower half of a panel's face and, shaded and faint, as the
    /// shadow below a card.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xCF7D42);
    public static readonly Color Gold = Color.Hex(0xFCDA3B);
    public static readonly Color DeepGold = Color.Hex(0xF0C11D);
    public static readonly Color Gem = Color.Hex(0x8653A1);
    public static readonly Color Royal = Color.Hex(0x5358B6);
    public static readonly Color Critical = Color.Hex(0xE06419);
    public static readonly Color Confirm = Color.Hex(0x6BCB4E);
    /// <summary>
    /// Also the colour of a text field's placeholder, not only of a price button that is out of
    /// reach.
    /// </summary>
    public static readonly Color Disabled = Color.Hex(0xBFBCC2);
    /// <summary>
    /// Shared by badges, prices that are too high and the bracketed totals in SkillTexts.
    /// </summary>
    public static readonly Color Alert = Color.Hex(0xE0303C);
    public static readonly Color Cancel = Color.Hex(0xF0564C);
    /// <summary>
    /// Used thinly, at 0.18 for the scroll bar's track and 0.22 for the ground of a dashed plate.
    /// </summary>
    public static readonly Color Groove = Color.Hex(0x80584A);

    // Rarities
    public static readonly Color ItemCommon = new(0.376f, 0.722f, 0.773f);
    /// <summary>
    /// To the nearest of 255 steps this equals Royal: 0.325 is 83, or 0x53. The two are separate
    /// values, so changing one leaves the other as it was.
    /// </summary>
    public static readonly Color ItemRare = new(0.325f, 0.345f, 0.714f);
    public static readonly Color ItemEpic = new(0.729f, 0.259f, 0.463f);

    /// <summary>Behind gems won, and over a new cat's portrait before it shows.</summary>
    public static readonly Color GemCover = new(0.525f, 0.325f, 0.631f);

    // The kit
    public static readonly Color CardEdge = Color.Hex(0xA3653C);
    /// <summary>
    /// Seen as the lip of 10 below a panel's face.
    /// </summary>
    public static readonly Color PanelRim = Color.Hex(0xB8502A);
    public static readonly Color PanelLight = Color.Hex(0xDE9660);
    /// <summary>
    /// Shows as a strip of 10 along the top of a well, above the sand, which makes the well look
    /// sunken.
    /// </summary>
    public static readonly Color WellRim = Color.Hex(0xD9B57E);
    /// <summary>
    /// The dashes themselves; the ground between them is Groove.
    /// </summary>
    public static readonly Color DashedEdge = Color.Hex(0xA88A72);
    /// <summary>
    /// Drawn at an opacity of 0.2, so it looks far paler on screen than its number suggests.
    /// </summary>
    public static readonly Color ButtonShadow = Color.Hex(0x1B2A50);

    /// <summary>A line that a character says to the side, in a conversation.</summary>
    public static readonly Color Aside = Color.Hex(0x8A8A8A);

    // Words that stand out
    public static readonly Color PrestigeGain = Color.Hex(0xE66144);
    public static readonly Color UnlockNeed = Color.Hex(0xEB5C0B);
    public static readonly Color AwayTime = Color.Hex(0xBC280F);

    // The loading screen
    public static readonly Color TitleSky = Color.Hex(0x3FA9F0);
    public static readonly Color TitleShallows = Color.Hex(0x5AD3D4);
    public static readonly Color TitleDeep = Color.Hex(0x0A4E88);

    // The sea
    public static readonly Color Pencil = Color.Hex(0x6B7F8C);
    public static readonly Color Rope = Color.Hex(0x8A6A4C);
    public static readonly Color BucketSplash = Color.Hex(0xBDEFFF);
    public static readonly Color ValueOutline = Color.Hex(0x14688A);
    public static readonly Color CriticalOutline = Color.Hex(0x9C3A10);
    public static readonly Color SilhouetteDeep = Color.Hex(0x0C3C6B);
    public static readonly Color SilhouetteNight = Color.Hex(0x10061F);
    /// <summary>
    /// In steps of 255 this is 255, 235, 4.
    /// </summary>
    public static readonly Color GoldBoostTint = new(1, 0.9215686f, 0.01568628f);
    public static readonly Color GoldBoostGlow = Color.Hex(0xFFF3B8);
    public static readonly Color HeartBoostTint = new(1, 0, 0);
    public static readonly Color HeartBoostGlow = Color.Hex(0xFFB9D6);

    // The map
    public static readonly Color MapButton = Color.Hex(0x5F94F0);
    public static readonly Color UnreachedWater = Color.Hex(0x8488B0);

    // Rewards
    public static readonly Color GemReward = Color.Hex(0xDDBDF2);
    public static readonly Color ItemBoxReward = Color.Hex(0xFFD58A);
    public static readonly Color FishExperienceReward = Color.Hex(0xA6E3B4);
    public static readonly Color CrownExperienceReward = Color.Hex(0xA9AEF0);
    public static readonly Color FishReward = Color.Hex(0x8FD6F2);
    public static readonly Color FreeSpinReward = Color.Hex(0xFFC2CC);

    // The shop's daily corner
    public static readonly Color WheelStall = Color.Hex(0x9FDDF0);
    public static readonly Color WheelThird = Color.Hex(0x3CC4C0);
    public static readonly Color WheelFourth = Color.Hex(0xF5735A);
    public static readonly Color WheelOther = Color.Hex(0xFFE9BE);
    public static readonly Color FreeChestStall = Color.Hex(0xE6CCF5);

    // The fish book
    public static readonly Color Uncaught = Color.Hex(0xE3D0B2);
    public static readonly Color UncaughtInk = Color.Hex(0x94796A);

    // The tournament
    public static readonly Color PlayerRow = Color.Hex(0x9BEBE0);

    // Easter
    public static readonly Color EasterDusk = Color.Hex(0x4B3585);
    public static readonly Color EasterPink = Color.Hex(0xFFB3CD);

    // Christmas
    public static readonly Color ChristmasToday = Color.Hex(0xEC4448);
    public static readonly Color ChristmasPast = Color.Hex(0xD9C7A8);
    public static readonly Color ChristmasFuture = Color.Hex(0x58BE86);
    public static readonly Color ChristmasOpen = Color.Hex(0x27357E);
    public static readonly Color Snow = Color.Hex(0xCFE0F8);

    // Fireworks
    public static readonly Color NightSky = Color.Hex(0x0A0828);
    public static readonly Color FireworkSpark = Color.Hex(0xFF9238);
    public static readonly Color FireworkSmoke = Color.Hex(0x14124A);

    /// <summary>The outer and inner colours of a burst, one pair to a firework in turn.</summary>
    public static readonly (Color Outer, Color Inner)[] FireworkBursts =
    [
        (Color.Hex(0xFF4F6A), Color.Hex(0xFFE45C)),
        (Color.Hex(0xFFC928), Color.Hex(0xFF7A3C)),
        (Color.Hex(0xFF7AE0), Color.Hex(0x8FF4FF)),
        (Color.Hex(0x8CFF6A), Color.Hex(0xFFF6A8)),
        (Color.Hex(0xFF8F3C), Color.Hex(0xFF9FE6)),
    ];

    // The ad clips
    public static readonly Color SardinesAd = Color.Hex(0xFFB05C);
    public static readonly Color SodaAd = Color.Hex(0x62D6C4);
    public static readonly Color BoxAd = Color.Hex(0xB79AF0);
    public static readonly Color AdCurtain = Color.Hex(0x1D2B58);

    /// <summary>A colour in shade: darker, richer and leaning toward violet, never just greyer.</summary>
    public static Color Shaded(this Color color, float amount = 0.3f)
    {
        // Channels are fractions, so raising them to a power darkens the weaker ones more and
        // deepens the hue. Green gets the highest power and the smallest factor, which is what
        // tips the result toward violet: a grey of 0.5 becomes about 0.13, 0.08, 0.16.
        var deep = new Color(
            MathF.Pow(color.R, 2.2f) * 0.62f, MathF.Pow(color.G, 2.6f) * 0.5f, color.B * color.B * 0.62f);
        // The default amount of 0.3 goes 57% of the way to the deep colour, and anything from
        // about 0.53 goes all the way, as 0.55 does in Skin. The deep colour takes on the source's
        // alpha before the blend, so shading does not change how transparent a colour is.
        return Color.Lerp(color, Color.Lerp(deep, Ink, 0.15f).WithAlpha(color.A), Math.Min(1, amount * 1.9f));
    }
}
