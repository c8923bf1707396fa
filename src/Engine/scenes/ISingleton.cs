namespace Tidewhisker.Engine;

/// <summary>
/// Marks a component that a scene has one of. From its creation on it is its class's <c>Instance</c>.
/// </summary>
public interface ISingleton;
