/*
 * The numeric values index the cage dialog's titles, remarks and pictures.
 */
namespace Tidewhisker.Game;

public enum CageContent
{
    None,
    Small,
    Great,
    Huge,
}
