/*
 * Reads a whole file on construction and pairs each line with its event, while _done counts those
 * dealt with from the front. EventsSink alternates Next and MarkNextAsDone, and EventStorage
 * writes RemainingLines back.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>The events of one stored file, and how far their resending has come.</summary>
sealed class EventStorageFileReader
{
    readonly List<(string Line, RuntimeAnalyticsEvent Event)> _stored = [];
    int _done;

    public EventStorageFileReader(string path)
    {
        Path = path;
        foreach (var line in File.ReadLines(path))
        {
            if (KessaAnalyticsJsonSerializer.Deserialize(line) is { } stored)
                _stored.Add((line, stored));
            else
                CorruptLines++;
        }
    }

    public string Path { get; }
    public int CorruptLines { get; }
    public RuntimeAnalyticsEvent? Next => _done < _stored.Count ? _stored[_done].Event : null;
    /// <summary>
    /// Returns the text as read, without corrupt lines, so shortening the file drops those too.
    /// </summary>
    public List<string> RemainingLines => [.. _stored.Skip(_done).Select(stored => stored.Line)];

    public void MarkNextAsDone() => _done++;
}
