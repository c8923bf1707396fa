/*
 * Says whether a behaviour writes its attribute's base or adds to the sums on top of it.
 */
namespace Tidewhisker.Game;

public enum AttrValueType
{
    Base,
    Calculation,
}
