/*
 * Keeps fixed colours for shared use, each given as red, green and blue fractions.
 */
namespace Tidewhisker.Game;

public static class PendryColors
{
    public static readonly Color ItemCommon = new(0.376f, 0.722f, 0.773f);
    public static readonly Color ItemRare = new(0.325f, 0.345f, 0.714f);
    public static readonly Color ItemEpic = new(0.729f, 0.259f, 0.463f);
    public static readonly Color Purple = new(0.525f, 0.325f, 0.631f);
}
