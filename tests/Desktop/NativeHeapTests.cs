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
}
