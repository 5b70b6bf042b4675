namespace Kessa.Sdk.Analytics;

/// <summary>Makes a name or a message fit for a service.</summary>
static class EventText
{
    /// <summary>Removes the two non-characters that collection services reject.</summary>
    public static string Sanitize(string text) => text.Replace("\uFFFE", "").Replace("\uFFFF", "");
}
