using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Keeps the C heap from holding on to the room that freed textures and buffers took.</summary>
static class NativeHeap
{
    const int MapThresholdOption = -3;
    const int LargeBytes = 128 << 10;

    /// <summary>Left alone, the GNU allocator raises its idea of "large" to the largest block that was ever freed.</summary>
    public static unsafe void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            ((delegate* unmanaged<int, int, int>)set)(MapThresholdOption, LargeBytes);
    }
}
