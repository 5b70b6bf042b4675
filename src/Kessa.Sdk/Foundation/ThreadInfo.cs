using Engine;

namespace Kessa.Sdk.Foundation;

/// <summary>The engine's main thread, and the way back to it from a worker.</summary>
public static class ThreadInfo
{
    public static int MainThreadId => MainThread.Id;
    public static SynchronizationContext MainThreadSynchronizationContext => MainThread.Context;
    public static bool IsMainThread => MainThread.IsCurrent;
}
