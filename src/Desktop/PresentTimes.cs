namespace Tidewhisker.Desktop;

/// <summary>
/// The parts of a frame's drawing, in milliseconds: recording it, showing the one before (which waits for the GL
/// driver to finish it), and handing this one to the driver, which sets up its triangles on the calling thread.
/// </summary>
readonly record struct PresentTimes(double RecordMs, double ShowMs, double HandOverMs);
