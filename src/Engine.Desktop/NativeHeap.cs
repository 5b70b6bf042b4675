using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Keeps the C heap from holding on to the room that freed textures and buffers took.</summary>
static class NativeHeap
{
    const int TrimThresholdOption = -1;
    const int MapThresholdOption = -3;
    const int MostArenasOption = -8;

    // Both are above what a software renderer takes and gives back within every frame.
    const int LargeBytes = 384 << 10;
    const int SlackBytes = 4 << 20;

    /// <summary>Left alone, the GNU allocator raises its idea of "large" to the largest block that was ever freed.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThresholdOption, LargeBytes);
        setOption(TrimThresholdOption, SlackBytes);
        setOption(MostArenasOption, 1);
    }
}
