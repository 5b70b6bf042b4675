/*
 * Turns the preferences dictionary into a JSON object and back. Read gives an empty dictionary
 * when the file is missing, unreadable or damaged. Write builds the whole text in memory before
 * Files.Replace puts it in place.
 */
using System.Buffers;
using System.Text.Json;

namespace Engine;

/// <summary>The preferences on disk: one JSON object of texts.</summary>
static class PreferencesFile
{
    public static Dictionary<string, string> Read(string path)
    {
        try
        {
            return File.Exists(path) ? ParseOrSetAside(path) : [];
        }
        catch (Exception exception) when (Files.IsRefusal(exception))
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
            return [];
        }
    }

    public static void Write(string path, Dictionary<string, string> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                writer.WriteString(key, value);
            writer.WriteEndObject();
        }

        // The writer has to be disposed by now, as that flushes its last bytes into the buffer.
        Files.Replace(path, buffer.WrittenSpan);
    }

    static Dictionary<string, string> ParseOrSetAside(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // A root that is not an object, a value that is not text and a repeated name all
            // throw, and so count as damage; a JSON null is accepted.
            return document.RootElement.EnumerateObject()
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            // If the disk refuses the rename, Read catches that and still returns an empty
            // dictionary.
            Log.Warning($"The preferences are damaged and were set aside as {Files.SetAside(path)}.");
            return [];
        }
    }
}
