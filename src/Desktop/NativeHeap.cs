using System.Runtime.InteropServices;

namespace Tidewhisker.Desktop;

/// <summary>
/// Keeps the C heap that Skia, SDL and GL allocate from small. Left to itself, glibc's allocator gives each thread
/// that allocates an arena of its own and keeps large blocks inside them once freed, so pictures rasterised on the
/// thread pool leave tens of megabytes resident that nothing uses.
/// </summary>
static partial class NativeHeap
{
    const int MostArenas = -8;
    const int LeastMappedBlock = -3;

    // Blocks from this size up are mapped on their own and given back to the system as soon as they are freed.
    const int MappedFrom = 128 << 10;

    /// <summary>Call first thing in the process, before the threads that allocate are started.</summary>
    /// <returns>Whether the allocator took the settings.</returns>
    public static bool KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            return SetOption(MostArenas, 2) == 1 & SetOption(LeastMappedBlock, MappedFrom) == 1;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with ways of its own, which cost memory and nothing else.
            return false;
        }
    }

    /// <summary>
    /// Hands the pages that lie free inside the heap back to the system, on the thread pool. What is freed between
    /// blocks still in use stays resident otherwise, so the process would go on holding the most it ever needed.
    /// </summary>
    public static void GiveBackFree()
    {
        if (OperatingSystem.IsLinux() && Interlocked.Exchange(ref Trimming.IsQueued, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(Trimming.Instance, preferLocal: false);
    }

    // By glibc's own name, since these settings are glibc's: another C library is not asked.
    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    // One work item, queued again each time, so that giving back allocates nothing.
    sealed class Trimming : IThreadPoolWorkItem
    {
        public static readonly Trimming Instance = new();
        public static int IsQueued;
        static bool isMissing;

        public void Execute()
        {
            try
            {
                if (!isMissing)
                    Trim(0);
            }
            catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
            {
                isMissing = true;
            }
            finally
            {
                Volatile.Write(ref IsQueued, 0);
            }
        }
    }
}
