/*
 * Hands out an idle buffer only if its size and sampling match exactly, and otherwise makes a new
 * one. A rented buffer leaves the list, so its renter holds it alone until Return, which is also
 * where old ones are freed.
 */
namespace Engine.Desktop;

/// <summary>Lends sample buffers by size. They are large, so idle ones are freed soon.</summary>
sealed class SampleBufferPool(GraphicsDevice device)
{
    const int MaxIdleFrames = 30;
    const int MaxIdleBuffers = 4;

    readonly List<SampleBuffer> idle = [];

    public SampleBuffer Rent(int width, int height, bool isMultisampled)
    {
        foreach (var buffer in idle)
        {
            if (buffer.Width != width || buffer.Height != height || buffer.IsMultisampled != isMultisampled)
                continue;

            // Changing the list inside its own loop works only because the method returns before
            // the next iteration.
            idle.Remove(buffer);
            buffer.SmoothsEdges = true;
            return buffer;
        }
        return new SampleBuffer(device.Gl, width, height, isMultisampled);
    }

    public void Return(SampleBuffer buffer)
    {
        buffer.LastUsedFrame = device.Frame;
        idle.Add(buffer);
        // The list runs from oldest to newest. The buffer just added carries the current frame, so
        // the loop stops before the list is empty.
        while (idle.Count > MaxIdleBuffers || idle[0].LastUsedFrame < device.Frame - MaxIdleFrames)
        {
            idle[0].Dispose();
            idle.RemoveAt(0);
        }
    }
}
