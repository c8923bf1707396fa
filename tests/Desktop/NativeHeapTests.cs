using System.Runtime.InteropServices;
using Tidewhisker.Desktop;

namespace Tidewhisker.Tests;

public class NativeHeapTests
{
    [Fact]
    public void The_C_allocator_takes_the_settings_that_keep_it_small()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The settings are glibc's.");
        Assert.True(NativeHeap.KeepSmall());
    }

    [Fact]
    public void The_C_heap_gives_back_the_pages_that_lie_free_inside_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The call is glibc's.");
        const int Block = 64 << 10, Blocks = 1024;

        // 64 MB in blocks small enough to come from the heap, all written to, and all freed but the last, which keeps
        // the heap from shrinking at its top of itself.
        var (blocks, ones) = (new nint[Blocks], Enumerable.Repeat((byte)1, Block).ToArray());
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Block);
            Marshal.Copy(ones, 0, blocks[i], Block);
        }

        foreach (var block in blocks.AsSpan(0, Blocks - 1))
            Marshal.FreeHGlobal(block);
        var held = Resident();
        NativeHeap.GiveBackFree();
        var given = 0L;
        for (var tries = 0; given < Blocks * (long)Block / 2 && tries < 100; tries++)
        {
            Thread.Sleep(50);
            given = held - Resident();
        }

        Marshal.FreeHGlobal(blocks[^1]);
        Assert.True(given >= Blocks * (long)Block / 2, $"{given >> 20} MB given back");
    }

    static long Resident() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
