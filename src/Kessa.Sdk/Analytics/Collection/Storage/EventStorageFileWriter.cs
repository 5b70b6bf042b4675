namespace Kessa.Sdk.Analytics;

/// <summary>Adds lines to one new file. It is never a file of an earlier launch, whose last line may be cut short.</summary>
sealed class EventStorageFileWriter(string path, int storageFileSize)
{
    int _counter;

    public string AbsoluteFilePath { get; } = Path.GetFullPath(path);
    public bool IsFull => _counter >= storageFileSize;

    /// <summary>Writes as many lines as the file has room for, and takes those off the list.</summary>
    public void Append(List<string> lines)
    {
        var count = Math.Min(lines.Count, storageFileSize - _counter);
        File.AppendAllLines(AbsoluteFilePath, lines.Take(count));
        lines.RemoveRange(0, count);
        _counter += count;
    }
}
