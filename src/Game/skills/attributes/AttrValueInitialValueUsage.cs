/*
 * Says whether a behaviour that calculates also writes its InitialValue into the base on reaching
 * level 1.
 */
namespace Tidewhisker.Game;

public enum AttrValueInitialValueUsage
{
    UseExistingInitialValue,
    UseCustomInitialValue,
}
