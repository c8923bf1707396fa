/*
 * Tells a listener of OnSettingsChanged which setting the text belongs to.
 */
namespace Tidewhisker.Game;

public enum SettingsType
{
    Username,
    Music,
    Quality,
    Haptics,
}
