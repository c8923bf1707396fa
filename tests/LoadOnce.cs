using System.Runtime.CompilerServices;

namespace Tidewhisker.Tests;

static class LoadOnce
{
    // The tests start hundreds of games in one process, and each would parse the same content again.
    [ModuleInitializer]
    internal static void KeepParsedContent() => ContentSet.KeepsParsedFiles = true;
}
