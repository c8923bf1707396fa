/*
 * Holds one berth's cat together with the controls that show it, which CrewPickerLayout binds
 * before use. Fill and Clear change the cat and its look in one go, so the two agree.
 */
namespace Tidewhisker.Game;

/// <summary>A berth in the tournament's boat.</summary>
sealed class CrewSlot
{
    public static string Vacant => Texts.Get("tournament.vacant");

    internal Button button = null!;
    internal Node glow = null!;
    internal Node filled = null!;
    internal Image disc = null!;
    internal Image bust = null!;
    internal Label name = null!;

    public Skill? Crew { get; private set; }

    public void Clear() => (Crew, filled.Active, name.Text) = (null, false, Vacant);

    public void Fill(Skill cat)
    {
        (Crew, filled.Active, bust.Sprite, name.Text) = (cat, true, cat.Info.Icon, cat.Info.TitleText);
        disc.Sprite = Skin.Medallion(cat.Info.IconBgColor, disc.Node.Size.X);
        // Ends a punch still running, so that a quick second fill does not start from a
        // half-scaled node.
        filled.KillTweens(complete: true);
        filled.PunchScale(0.15f, 0.3f);
    }
}
