/*
 * Checks how a patch operation merges into JSON and how ConfigService turns a catalog and
 * prioritised patch sources into typed records and handle events. Most tests go through Start,
 * which builds a service over an in-memory catalog and runs the device until Initialize has
 * finished. The fake Source lets a test change the operations and the patch id separately between
 * two updates. xUnit creates the class anew for each test, so each has its own running engine,
 * which Dispose shuts down.
 */
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Tests;

public sealed class ConfigServiceTests : IDisposable
{
    const string Levels = "LogFilter.DefaultAllowedLogLevels";

    readonly LiveOpsDevice _device = new();

    public void Dispose() => _device.Dispose();

    /// <summary>
    /// Objects merge key by key, so {"b":3} over {"b":1,"c":2} keeps c, while an array, a number or
    /// null takes the place of what was there. Names are case-sensitive: A.b grows a new branch
    /// beside a. Writing 1 over 1 reports no change, but 1.0 over 1 does, because an integer token
    /// and a float token differ.
    /// </summary>
    [Theory]
    [InlineData("""{"a":{"b":1,"c":2}}""", "a", """{"b":3}""", """{"a":{"b":3,"c":2}}""", true)]
    [InlineData("""{"a":[1,2]}""", "a", "[3]", """{"a":[3]}""", true)]
    [InlineData("""{"a":{"b":1}}""", "a", "5", """{"a":5}""", true)]
    [InlineData("""{"a":1}""", "a", "null", """{"a":null}""", true)]
    [InlineData("""{"a":1}""", "A.b", "2", """{"a":1,"A":{"b":2}}""", true)]
    [InlineData("""{"a":1}""", "", """{"b":2}""", """{"a":1,"b":2}""", true)]
    [InlineData("""{"a":1}""", "a", "1", """{"a":1}""", false)]
    [InlineData("""{"a":1}""", "a", "1.0", """{"a":1.0}""", true)]
    [InlineData("""{"a":[7]}""", "a[0]", "7", """{"a":[7]}""", false)]
    [InlineData("""{"a":{"x.y":1},"b":2}""", "a[\"x.y\"]", "1", """{"a":{"x.y":1},"b":2}""", true)]
    public void A_merge_goes_by_the_kind_of_value(string before, string path, string value, string after, bool changed)
    {
        var config = JObject.Parse(before);
        Assert.Equal(changed, new MergePatchOperation("id", PropertyPath.Parse(path), JToken.Parse(value)).ApplyTo(config));
        Assert.Equal(after, config.ToString(Formatting.None));
    }

    [Fact]
    public void The_highest_priority_wins_and_a_failed_operation_stops_no_other()
    {
        // Two of the three operations must fail: one path has an index, and the record "number" is
        // 5, which has no property to set. The third comes after them and must still apply, and
        // its Error from priority 10 must beat the Info from priority 5.
        var high = new Source(10, Set("LogFilter[0]", 1), Set("a", 1, id: "number"), Set(Levels, LogLevels.Error));
        var service = Start("""{ "number": 5 }""", high, new Source(5, Set(Levels, LogLevels.Info)));

        Assert.Equal(LogLevels.Error, service.GetConfig<LoggerConfig>().LogFilter.DefaultAllowedLogLevels);
        Assert.Collection(_device.Complaints,
            line => Assert.Contains("Path contains index which is not supported.", line),
            line => Assert.StartsWith(
                "Failed to apply patch operation 'MergePatchOperation'\nConfig Id: number\nSource: Source\n", line));
    }

    [Fact]
    public void Handles_share_a_new_record_newest_first_and_only_when_a_patch_is_new()
    {
        var source = new Source(0);
        var service = Start("", source);
        var (older, newer) = (service.GetHandle<LoggerConfig>(), service.GetHandle<LoggerConfig>());
        List<string> heard = [];
        older.UpdateAvailable += () => heard.Add("older");
        newer.UpdateAvailable += () => heard.Add("newer");
        newer.UpdateAvailable += () => throw new InvalidOperationException("A listener's own fault");
        service.CatalogUpdated += () => heard.Add("catalog");

        // New operations under the old PatchGuid are not news, so nobody is told.
        source.Operations = [Set(Levels, LogLevels.Error)];
        service.RequestCatalogUpdate();
        Assert.Empty(heard);

        // The first new id reaches both handles and then the catalog event; the second, with the
        // same operations, reaches only the catalog event. The throwing listener sits on the
        // handle that is told first, so "older" in the list shows that its exception stops nobody
        // else.
        source.PatchGuid = Guid.NewGuid();
        service.RequestCatalogUpdate();
        source.PatchGuid = Guid.NewGuid();
        service.RequestCatalogUpdate();
        Assert.Equal(["newer", "older", "catalog", "catalog"], heard);

        // A handle moves to the new record when UpdateConfig is called on it. Both then hold the
        // same instance, not equal copies.
        older.UpdateConfig();
        newer.UpdateConfig();
        Assert.Same(older.Config, newer.Config);
        Assert.Equal(LogLevels.Error, older.Config.LogFilter.DefaultAllowedLogLevels);
    }

    [Fact]
    public void Misuse_is_refused_with_a_reason()
    {
        // ThrowsAny is needed because the JSON reader throws types derived from JsonException, and
        // Throws accepts only the exact type.
        Assert.ThrowsAny<JsonException>(() => Start("{ oops"));
        Assert.EndsWith(
            "must have a ConfigAttribute.", Assert.Throws<InvalidConfigTypeException>(Config.GetHandle<LogFilter>).Message);
        // Quitting comes last, since from then on the static Config refuses even a properly marked
        // type such as LoggerConfig.
        Engine.Runtime.Quit();
        Assert.Throws<ConfigNotInitializedException>(Config.GetHandle<LoggerConfig>);
    }

    static MergePatchOperation Set(string path, object value, string id = "sdk-logger") =>
        new(id, PropertyPath.Parse(path), value);

    /// <summary>
    /// Returns only once Initialize has completed, and an exception from it surfaces here, in the
    /// calling test.
    /// </summary>
    ConfigService Start(string catalog, params IPatchSource[] sources)
    {
        var service = new ConfigService(new Catalog(catalog), sources);
        _device.Await(service.Initialize());
        return service;
    }

    sealed record Catalog(string Text) : ICatalogProvider
    {
        public string GetCatalog() => Text;
    }

    /// <summary>
    /// The class name is part of a test: the expected log text "Source: Source" ends with it.
    /// </summary>
    sealed class Source(int priority, params IPatchOperation[] operations) : IPatchSource
    {
        public IPatchOperation[] Operations { get; set; } = operations;
        public int DefaultPatchPriority => priority;
        /// <summary>
        /// Evaluated once per instance, so repeated reads yield the same id until a test assigns
        /// another.
        /// </summary>
        public Guid PatchGuid { get; set; } = Guid.NewGuid();

        public void Initialize() { }

        public Task<Patch> ReadPatchAsync() => Task.FromResult(new Patch(PatchGuid, Operations));

        public void Deinitialize() { }
    }
}
