using Newtonsoft.Json;

namespace Kessa.Sdk.Foundation;

/// <summary>The narrow number reads that the JSON reader lacks.</summary>
public static class JsonReaderExtension
{
    /// <summary>Keeps the lowest eight bits: 256 reads as 0.</summary>
    public static byte? ReadAsByte(this JsonReader reader) => unchecked((byte?)reader.ReadAsInt32());

    public static float? ReadAsFloat(this JsonReader reader) => (float?)reader.ReadAsDouble();
}
