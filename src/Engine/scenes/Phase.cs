namespace Tidewhisker.Engine;

/// <summary>The per-frame callbacks, in the order they run.</summary>
enum Phase
{
    PhysicsStep,
    Frame,
    Layout,
    AfterLayout,
}
