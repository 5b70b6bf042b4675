namespace Kessa.Sdk.Analytics;

sealed partial class EventStorage
{
    readonly HashSet<string> _unusableFiles = [];
    EventStorageFileReader? _beingResent;

    /// <summary>The oldest file, or null. It stays on disk until its events have been dealt with.</summary>
    public EventStorageFileReader? OpenOldest()
    {
        lock (_filesLock)
        {
            Flush(isSaving: false);
            _beingResent = null;
            foreach (var path in CurrentStorageFiles.Select(file => file.FullName).Except(_unusableFiles))
            {
                if (path == _currentFileWriter?.AbsoluteFilePath)
                    Close();
                TryOn(path, () => _beingResent = new EventStorageFileReader(path));
                if (_beingResent is not null)
                    break;
            }

            if (_beingResent is { CorruptLines: > 0 } damaged)
                Logger.LogWarning($"Skipping {damaged.CorruptLines} corrupt lines in {Path.GetFileName(damaged.Path)}.");
            return _beingResent;
        }
    }

    /// <summary>Takes the events that have been resent out of the open file.</summary>
    public void SaveProgress()
    {
        lock (_filesLock)
        {
            if (_beingResent is not { } reader)
                return;
            var remaining = reader.RemainingLines;
            TryOn(reader.Path, () => Shorten(reader.Path, remaining));
            if (remaining.Count == 0)
                _beingResent = null;
        }
    }

    static void Shorten(string path, List<string> lines)
    {
        if (lines.Count == 0)
        {
            File.Delete(path);
            return;
        }

        // The time of writing is the file's place in the queue.
        var writtenAt = File.GetLastWriteTimeUtc(path);
        Files.Replace(path, string.Join('\n', lines) + '\n');
        File.SetLastWriteTimeUtc(path, writtenAt);
    }

    void TryOn(string path, Action operation)
    {
        try
        {
            operation();
        }
        catch (Exception exception) when (Files.IsRefusal(exception))
        {
            // A file that cannot be shortened would be sent over and over.
            _unusableFiles.Add(path);
            Logger.LogError($"Cannot use storage slot {Path.GetFileName(path)}. {exception.Message}");
        }
    }
}
