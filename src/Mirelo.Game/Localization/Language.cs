using System.Xml.Linq;

namespace Mirelo.Game;

/// <summary>One language file: its id, its name and its texts in the file's order.</summary>
public sealed class Language
{
    public string languageString = "";
    public int languageID;
    public List<TextKeyValue> textKeyValueList = [];

    /// <summary>The first text of the key, as the game looks it up.</summary>
    public string? TextOf(string key) => textKeyValueList.Find(text => text.key == key)?.value;

    /// <exception cref="System.Xml.XmlException">The text is not XML.</exception>
    /// <exception cref="FormatException">It is not a language file.</exception>
    public static Language Parse(string xml)
    {
        var root = XDocument.Parse(xml).Element("Language") ?? throw new FormatException("The root is not Language.");
        return new Language
        {
            languageID = (int)Required(root, "ID"),
            languageString = (string?)root.Attribute("LANG") ?? "",
            textKeyValueList = [.. root.Elements().Select(text => new TextKeyValue(Required(text, "name").Value, text.Value))],
        };
    }

    static XAttribute Required(XElement element, string name) =>
        element.Attribute(name) ?? throw new FormatException($"A {element.Name} element has no {name}.");
}

/// <summary>One translated text.</summary>
public sealed record TextKeyValue(string key, string value);
