using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Mirelo.Game;

/// <summary>The XML form of <see cref="SaveData"/>.</summary>
public static class SaveXml
{
    static readonly XmlSerializer Serializer = new(typeof(SaveData));
    static readonly XmlReaderSettings Reading = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
    static readonly XmlWriterSettings Writing = new() { Encoding = new UTF8Encoding(false), Indent = true };

    /// <exception cref="InvalidOperationException">The file does not hold a save.</exception>
    public static SaveData Read(string path)
    {
        using var stream = File.OpenRead(path);
        using var reader = XmlReader.Create(stream, Reading);
        return Serializer.Deserialize(reader) as SaveData ?? throw new InvalidOperationException("The save is nil.");
    }

    /// <summary>Has the serializer generate its code ahead of need. Any thread may call it.</summary>
    public static void WarmUp() => Serializer.Deserialize(XmlReader.Create(new StringReader(ToText(new SaveData())), Reading));

    public static string ToText(SaveData save)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, Writing))
            Serializer.Serialize(writer, save);
        return Writing.Encoding.GetString(stream.GetBuffer(), 0, (int)stream.Length);
    }
}
