/*
 * Lets code read an object's string id without knowing its class.
 */
namespace Tidewhisker.Game;

public interface IScriptableObjectWithId
{
    string Id { get; }
}
