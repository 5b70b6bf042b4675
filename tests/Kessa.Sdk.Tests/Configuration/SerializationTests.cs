/*
 * Pins down which members the configuration serializer settings read and write, and how the values
 * read meet the defaults that an object already holds. Read first parses the text into a JObject
 * and then converts that with a serializer built from those settings, so the tests concern
 * conversion rather than parsing. The private classes at the end are the objects under test, and
 * their initial values are what a read has to keep, extend or replace.
 */
using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;
using Kessa.Sdk.ZarnikConfiguration;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Tests;

public sealed class SerializationTests
{
    static JsonSerializer Serializer => JsonSerializer.Create(ConfigSerializerSettings.JsonSerializerSettings);

    [Fact]
    public void Only_public_and_marked_members_of_supported_types_take_part()
    {
        // Left out are the field marked NonSerialized, the scene object, the unmarked internal
        // field, the property with an unmarked private setter and the dictionary typed as an
        // interface. ByNumber is null here and is still written. The comparison also fixes the
        // order, fields before properties.
        var names = JObject.FromObject(new Members(), Serializer).Properties().Select(property => property.Name);
        Assert.Equal(["Field", "_marked", "SpeedLimit", "ByNumber"], names);

        // Names are matched without regard to case, so "speedlimit" fills SpeedLimit, while Speed
        // stays 0 although the text names it exactly.
        var read = Read<Members>("""{ "speedlimit": 5, "Speed": 5 }""");
        Assert.Equal((5, 0), (read.SpeedLimit, read.Speed));
    }

    [Fact]
    public void Lists_are_appended_to_while_dictionaries_and_sets_are_replaced()
    {
        // List starts as [1, 2] and gains the 3, whereas Set and Map lose their initial entries. A
        // patch can therefore lengthen a default list but not shorten it by listing fewer items.
        var read = Read<Values>("""{ "List": [3], "Set": [3], "Map": { "b": 2 } }""");
        Assert.Equal([1, 2, 3], read.List);
        Assert.Equal([3], read.Set);
        Assert.Equal(["b"], read.Map.Keys);
    }

    /// <summary>
    /// Each text is left open so that the test can add a Name after the bad value. Reading that
    /// Name proves that the reader skipped the whole bad value, nested parts included. 99999999999
    /// fails because an int ends at 2147483647.
    /// </summary>
    [Theory]
    [InlineData("""{ "Count": "many" """)]
    [InlineData("""{ "Count": 99999999999 """)]
    [InlineData("""{ "Count": { "deep": [1] } """)]
    [InlineData("""{ "Position": { "x": "left", "y": 0 } """)]
    [InlineData("""{ "Position": [0, 0, 0] """)]
    public void A_value_that_does_not_fit_keeps_its_default_and_the_rest_is_read(string start)
    {
        var read = Read<Values>(start + """, "Name": "read" }""");
        // The position stays (5, 6, 7) as a whole: the valid y of 0 beside the bad x is not taken
        // over.
        Assert.Equal((4, new Vector3(5, 6, 7), "read"), (read.Count, read.Position, read.Name));
    }

    /// <summary>
    /// Parts that are not given keep their default, and the y nested in "other" is not mistaken for
    /// the vector's own. Byte channels wrap: 300 is 0x12C and becomes 2C, and -1 becomes FF. Over
    /// white, a g of 0.5 is written as 80. The short form #f008 doubles each digit to FF000088, a
    /// colour without alpha gets FF, and unreadable text leaves white in place.
    /// </summary>
    [Theory]
    [InlineData("Position", """{ "x": 1, "other": { "y": 0 } }""", """{"x":1.0,"y":6.0,"z":7.0}""")]
    [InlineData("Area", """{ "w": 3, "h": 4 }""", """{"x":0,"y":0,"w":3,"h":4}""")]
    [InlineData("Margins", """{ "left": 1, "top": 2 }""", """{"top":2,"bottom":0,"right":0,"left":1}""")]
    [InlineData("Margins", "null", "null")]
    [InlineData("Bytes", """{ "r": 300, "a": -1 }""", "\"#2C0000FF\"")]
    [InlineData("Bytes", "\"#FF0080\"", "\"#FF0080FF\"")]
    [InlineData("Tint", """{ "g": 0.5 }""", "\"#FF80FFFF\"")]
    [InlineData("Tint", "\"#f008\"", "\"#FF000088\"")]
    [InlineData("Tint", "\"no colour\"", "\"#FFFFFFFF\"")]
    public void Engine_values_are_read_over_their_defaults(string member, string json, string written)
    {
        var read = Read<Values>($$"""{ "{{member}}": {{json}} }""");
        Assert.Equal(written, JObject.FromObject(read, Serializer)[member]!.ToString(Formatting.None));
    }

    /// <summary>
    /// The three names are a type that implements IPatchSource, a type of the same SDK that does
    /// not, and a framework type. Only the first may be created from data, since configuration text
    /// must not be able to instantiate arbitrary classes.
    /// </summary>
    [Theory]
    [InlineData("Kessa.Sdk.ZarnikConfiguration.SplitrunPatchSource", true)]
    [InlineData("Kessa.Sdk.Logging.LoggerConfig", false)]
    [InlineData("System.Text.StringBuilder", false)]
    public void A_type_name_can_only_choose_a_kind_that_the_member_expects(string name, bool isAccepted)
    {
        var read = Read<Kinds>($$"""
            { "Kind": "{{name}}", "Sources": [{ "$type": "{{name}}" }], "Anything": { "$type": "{{name}}" }, "Name": "read" }
            """);

        // A refused entry disappears from the list instead of leaving a null, and a refused Kind
        // stays null.
        Type[] expected = isAccepted ? [typeof(SplitrunPatchSource)] : [];
        Assert.Equal(expected.FirstOrDefault(), read.Kind);
        Assert.Equal(expected, read.Sources.Select(source => source.GetType()));
        // A member typed as object expects no particular kind, so even the accepted name creates
        // nothing there and the JSON is kept as it is.
        Assert.IsType<JObject>(read.Anything);
        Assert.Equal("read", read.Name);

        // The written list must carry its type names again, because an IPatchSource element could
        // not be rebuilt without one.
        var readBack = Read<Kinds>(JObject.FromObject(read, Serializer).ToString());
        Assert.Equal(expected, readBack.Sources.Select(source => source.GetType()));
    }

    [Fact]
    public void A_nested_record_keeps_its_own_defaults()
    {
        // The text sets one property of the nested LogFilter. The two default category filters
        // survive only if the existing object is filled in, not replaced by what the text holds.
        var filter = Read<LoggerConfig>("""{ "LogFilter": { "DefaultAllowedLogLevels": "Error" } }""").LogFilter;
        Assert.Equal((LogLevels.Error, 2), (filter.DefaultAllowedLogLevels, filter.CategorySpecificFilters.Count));
    }

    static T Read<T>(string json) => JObject.Parse(json).ToObject<T>(Serializer)!;

    sealed class Members
    {
        public int Field = 1;
        [NonSerialized] public int Excluded = 1;
        public SceneObject? Scene = null;
        [Serialized] internal int _marked = 1;
        internal int _unmarked = 1;

        // Its backing field's name contains "Speed", yet its mark must not count for Speed.
        [field: Serialized] public int SpeedLimit { get; private set; }
        public int Speed { get; private set; }
        public IDictionary<int, int>? ByNumberInterface { get; set; }
        public Dictionary<int, int>? ByNumber { get; set; }
    }

    sealed class Values
    {
        public int Count { get; set; } = 4;
        public string? Name { get; set; }
        public List<int> List { get; set; } = [1, 2];
        public HashSet<int> Set { get; set; } = [1, 2];
        public Dictionary<string, int> Map { get; set; } = new() { ["a"] = 1 };
        public Vector3 Position { get; set; } = new(5, 6, 7);
        public RectInt Area { get; set; }
        public RectOffset? Margins { get; set; }
        public Color Tint { get; set; } = Color.White;
        public Color32 Bytes { get; set; }
    }

    sealed class Kinds
    {
        /// <summary>
        /// The attribute names the base that a type name in the data has to fit. In Sources the
        /// element type plays that part.
        /// </summary>
        [KindOf(typeof(IPatchSource))] public Type? Kind { get; set; }
        public List<IPatchSource> Sources { get; set; } = [];
        public object? Anything { get; set; }
        public string? Name { get; set; }
    }
}
