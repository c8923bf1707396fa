namespace Tidewhisker.Desktop;

/// <summary>
/// The parts of a frame's drawing, in milliseconds: recording the sea and what lies under it, showing the frame before
/// (which waits for the GL driver to finish it), and handing this one to the driver, the sea first and then the rest as
/// it is drawn; the driver sets up the triangles on the calling thread.
/// </summary>
readonly record struct PresentTimes(double RecordMs, double ShowMs, double HandOverMs);
