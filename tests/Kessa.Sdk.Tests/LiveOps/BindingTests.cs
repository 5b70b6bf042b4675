/*
 * Checks how property paths are parsed and written back, and how BindingsRegistry cleans and
 * orders the bindings that tie Split-run variables to configuration properties. The registry
 * relies on those paths to tell which bindings overlap or collide.
 */
using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.ZarnikConfiguration;

namespace Kessa.Sdk.Tests;

public sealed class BindingTests
{
    /// <summary>
    /// The length counts names and indexes alike: a[2].b has three parts. A quoted key is one part
    /// even with a dot or bracket inside. Spaces around a part are trimmed but kept within it, so "
    /// a b. c" gives "a b" and "c", and a trailing dot adds nothing.
    /// </summary>
    [Theory]
    [InlineData("  ", 0, "")]
    [InlineData("a.", 1, "a")]
    [InlineData(" a b. c", 2, "a b.c")]
    [InlineData("a[2].b", 3, "a[2].b")]
    [InlineData("a[\"x.y]\"][0]", 3, "a[\"x.y]\"][0]")]
    public void A_path_parses_into_its_parts(string text, int length, string written)
    {
        var path = PropertyPath.Parse(text);
        Assert.Equal((length, written), (path.Length, path.ToString()));
    }

    [Theory]
    [InlineData("a..b")]
    [InlineData("\"a\"")]
    [InlineData("[-1]")]
    [InlineData("a[x]")]
    [InlineData("a[1")]
    [InlineData("a[1]b")]
    [InlineData("a[\"x\"")]
    public void A_broken_path_does_not_parse(string text) => Assert.False(PropertyPath.TryParse(text, out _));

    [Fact]
    public void Bindings_go_from_the_outside_in_and_the_first_keeps_a_contested_property()
    {
        using var host = new HeadlessHost();

        var registry = new BindingsRegistry(
        [
            Bind("INNER", "a.b"), Bind("BROKEN", "a..b"), null, Bind("OUTER", "a"),
            Bind("TWIN", "a.b"), Bind("OTHER", "a.b", "other"),
        ]);

        // OUTER moves ahead of INNER because a is the parent of a.b, and writing the parent last
        // could overwrite the child. TWIN loses to INNER, which came first with the same record
        // and path, while OTHER stays because its record differs. The null and the broken path
        // drop out.
        Assert.Equal(["OUTER", "INNER", "OTHER"], registry.SortedBindings.Select(binding => binding.SplitrunVariableName));
        // An overlap is only reported and both bindings stay, whereas a duplicate is reported and
        // removed. Collection also demands that there are exactly two lines.
        Assert.Collection(host.Entries,
            line => Assert.Contains("'OUTER' and 'INNER' modify overlapping", line.Message),
            line => Assert.EndsWith("property 'id.a.b'. The binding 'TWIN' will be ignored.", line.Message));
    }

    static ConfigBinding Bind(string name, string path, string id = "id") =>
        new() { SplitrunVariableName = name, ConfigId = id, ConfigPropertyPath = path };
}
