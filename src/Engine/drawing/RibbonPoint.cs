/*
 * Gives RibbonMesh one point of a band, with the full width there.
 */
namespace Tidewhisker.Engine;

public readonly record struct RibbonPoint(Vector2 Position, float Width, Color Color);
