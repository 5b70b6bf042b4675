using Engine;

namespace Kessa.Sdk.Logging;

/// <summary>Buffers messages and delivers them in batches from a worker, so that logging never waits for an output.</summary>
public sealed class AsyncMessageProcessor(ILogger logger, IReadOnlyList<ILogOutput> logOutputs)
{
    const int WakeAboveCount = 10;
    static readonly TimeSpan ProcessingInterval = TimeSpan.FromMilliseconds(100);

    readonly List<LogMessage> _buffer = [];
    readonly List<LogMessage> _batch = [];
    readonly object _bufferLock = new();
    readonly Lock _flushLock = new();
    volatile bool _isStopped;

    /// <summary>Replaced whole, never changed in place, so the worker reads it without a lock.</summary>
    public IReadOnlyList<ILogOutput> LogOutputs { get; set; } = logOutputs;

    public void StartProcessing() => Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);

    /// <summary>Ends the worker and delivers what is waiting. Later messages are delivered by whoever logs them.</summary>
    public void StopProcessing()
    {
        lock (_bufferLock)
        {
            _isStopped = true;
            Monitor.Pulse(_bufferLock);
        }
        Flush();
    }

    public void Add(LogMessage message)
    {
        lock (_bufferLock)
        {
            _buffer.Add(message);
            if (_buffer.Count > WakeAboveCount)
                Monitor.Pulse(_bufferLock);
        }
        if (_isStopped)
            Flush();
    }

    public void Remove(ILogOutput output) => LogOutputs = [.. LogOutputs.Where(other => other != output)];

    public void Flush()
    {
        // An output that logs comes back here; the loop below picks its message up.
        if (_flushLock.IsHeldByCurrentThread)
            return;

        lock (_flushLock)
        {
            while (TakeBatch())
            {
                foreach (var output in LogOutputs.Reverse())
                    Push(output);
            }
        }
    }

    void Work()
    {
        while (!_isStopped)
        {
            lock (_bufferLock)
            {
                while (_buffer.Count == 0 && !_isStopped)
                    Monitor.Wait(_bufferLock, ProcessingInterval);
            }
            Flush();
        }
    }

    bool TakeBatch()
    {
        _batch.Clear();
        lock (_bufferLock)
        {
            _batch.AddRange(_buffer);
            _buffer.Clear();
        }
        return _batch.Count > 0;
    }

    void Push(ILogOutput output)
    {
        try
        {
            output.Push(_batch);
        }
        catch (LogOutputUnusableException exception)
        {
            Remove(output);
            var name = output.GetType().FullName;
            logger.LogError(
                $"Log output of type {name} threw a LogOutputUnusableException, removing it from log output list.", exception);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
