using System.Collections.Concurrent;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Analytics;

/// <summary>Keeps unsent events on disk, one JSON line each. This file is the writing; any thread may use it.</summary>
sealed partial class EventStorage(string directory, long capacityBytes = EventStorage.DefaultCapacityBytes)
{
    const int StorageFileSize = 200;
    const long DefaultCapacityBytes = 5_000_000;

    static readonly ILogger Logger = LoggerFactory.Following(typeof(EventStorage));

    // Events wait here rather than inside a worker's task, so that the write at quit takes along whatever is left.
    readonly ConcurrentQueue<RuntimeAnalyticsEvent> _unwritten = new();
    readonly Lock _filesLock = new();
    EventStorageFileWriter? _currentFileWriter;

    /// <summary>Oldest first. File numbers are reused, so they only settle ties.</summary>
    public List<FileInfo> CurrentStorageFiles => Directory.Exists(directory)
        ? [.. new DirectoryInfo(directory).EnumerateFiles("*.json")
            .OrderBy(file => (file.LastWriteTimeUtc, file.Name.Length, file.Name))]
        : [];

    public bool IsEmpty => _unwritten.IsEmpty && CurrentStorageFiles.Count == 0;

    public Task Write(RuntimeAnalyticsEvent unsent) => WriteMany([unsent]);

    public Task WriteMany(IEnumerable<RuntimeAnalyticsEvent> events)
    {
        Enqueue(events);
        return Task.Run(() => Flush(isSaving: false));
    }

    /// <summary>Returns when these events, and all that were handed over before, are on disk.</summary>
    public void WriteManySync(IEnumerable<RuntimeAnalyticsEvent> events)
    {
        Enqueue(events);
        Flush(isSaving: true);
    }

    /// <summary>Ends the current file. A later write starts another.</summary>
    public void Close()
    {
        lock (_filesLock)
            _currentFileWriter = null;
    }

    void Enqueue(IEnumerable<RuntimeAnalyticsEvent> events)
    {
        foreach (var unsent in events)
            _unwritten.Enqueue(unsent);
    }

    /// <param name="isSaving">Whether this is the save at a pause or quit, after which the session may end.</param>
    void Flush(bool isSaving)
    {
        lock (_filesLock)
        {
            var lines = TakeUnwrittenLines();
            var isOpening = false;
            try
            {
                while (lines.Count > 0)
                {
                    if (_currentFileWriter is not { IsFull: false })
                    {
                        isOpening = true;
                        _currentFileWriter = OpenNextFile();
                        isOpening = false;
                    }
                    _currentFileWriter.Append(lines);
                }
            }
            catch (Exception exception) when (Files.IsRefusal(exception))
            {
                _currentFileWriter = null;
                Logger.LogError((isOpening, isSaving) switch
                {
                    (true, true) => $"File writer failed to open, if the session terminates {lines.Count} events will be lost.",
                    (true, false) => "Failed to open file writer. Reason: " + exception.Message,
                    _ => $"Error while writing events to disk. {lines.Count} events will be lost! {exception.Message}",
                });
            }
        }
    }

    List<string> TakeUnwrittenLines()
    {
        var lines = new List<string>();
        while (_unwritten.TryDequeue(out var unsent))
        {
            if (KessaAnalyticsJsonSerializer.SerializeForStorage(unsent) is { } line)
                lines.Add(line);
            else
                Logger.LogError($"Cannot write event {unsent.EventName} to disk. {unsent.EventId} Could not serialize data");
        }

        return lines;
    }

    EventStorageFileWriter OpenNextFile()
    {
        Directory.CreateDirectory(directory);
        DropOldestOverCapacity();
        var paths = Enumerable.InfiniteSequence(1, 1).Select(number => Path.Combine(directory, $"events_{number}.json"));
        return new EventStorageFileWriter(paths.First(path => !File.Exists(path)), StorageFileSize);
    }

    void DropOldestOverCapacity()
    {
        var files = CurrentStorageFiles;
        var size = files.Sum(file => file.Length);
        foreach (var file in files.Where(file => file.FullName != _beingResent?.Path).TakeWhile(_ => size > capacityBytes))
        {
            Logger.LogWarning($"The event storage is full. Dropping the {File.ReadLines(file.FullName).Count()} oldest events.");
            size -= file.Length;
            file.Delete();
        }
    }
}
