/*
 * Turns path text into parts and back. TryParse lets ReadPart take one part off the front, chosen
 * by its first characters, and cuts off the length that comes back with it, until the text is used
 * up. A null part means malformed text and fails the whole parse.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Kessa.Sdk.Configuration;

/// <summary>One step of a <see cref="PropertyPath"/>.</summary>
public abstract record PathPart
{
    public sealed record Name(string Value) : PathPart;

    public sealed record Index(int Value) : PathPart;

    public sealed record Key(object Value) : PathPart;
}

/// <summary>A place inside a record, such as <c>Units[2].Id</c> or <c>Filters["Kessa.Sdk"]</c>. No parts is the root.</summary>
public sealed class PropertyPath(params IReadOnlyList<PathPart> parts)
{
    public IReadOnlyList<PathPart> Parts { get; } = parts;
    public int Length => Parts.Count;

    public static PropertyPath Parse(string? text) =>
        TryParse(text, out var path) ? path : throw new FormatException($"'{text}' is not a property path.");

    public static bool TryParse(string? text, [NotNullWhen(true)] out PropertyPath? path)
    {
        path = null;
        List<PathPart> parts = [];
        // Null or blank text skips the loop and succeeds as the root path.
        var rest = string.IsNullOrWhiteSpace(text) ? default : text.AsSpan().TrimStart(' ');
        while (!rest.IsEmpty)
        {
            var (part, length) = ReadPart(rest);
            rest = rest[length..];
            // Only the end, a dot or a bracket may follow a part, so "a[0]b" fails at the b.
            if (part is null || rest is not ([] or ['.' or '[', ..]))
                return false;

            parts.Add(part);
            // "a. b" reads like "a.b"; in "a..b" the second dot stays and ReadPart refuses it.
            if (rest is ['.', ..])
                rest = rest[1..].TrimStart(' ');
        }
        path = new PropertyPath(parts);
        return true;
    }

    /// <summary>
    /// Parts are records and compare by value. The path a.b is a strict prefix of a.b.c but not of
    /// itself.
    /// </summary>
    public bool IsStrictPrefixOf(PropertyPath other) => Length < other.Length && Parts.SequenceEqual(other.Parts.Take(Length));

    public override string ToString() => string.Concat(Parts.Select((part, position) => part switch
    {
        PathPart.Name(var name) => position == 0 ? name : $".{name}",
        PathPart.Index(var index) => $"[{index}]",
        _ => $"[\"{((PathPart.Key)part).Value}\"]",
    }));

    static (PathPart? Part, int Length) ReadPart(ReadOnlySpan<char> text) => text switch
    {
        ['.' or '"', ..] => default,
        ['[', '"', ..] => ReadKey(text[2..]),
        ['[', ..] => ReadIndex(text[1..]),
        _ => ReadName(text),
    };

    static (PathPart?, int) ReadName(ReadOnlySpan<char> text)
    {
        // ReadPart has ruled out both characters at the start, so the name is never empty.
        var end = text.IndexOfAny('.', '[');
        var name = end < 0 ? text : text[..end];
        return (new PathPart.Name(name.ToString()), name.Length);
    }

    static (PathPart?, int) ReadKey(ReadOnlySpan<char> inside)
    {
        var end = inside.IndexOf('"');
        var isClosed = end >= 0 && inside[end..].StartsWith("\"]");
        // The length includes the four delimiters already cut off or still to come: for ["ab"],
        // end is 2 and the length 6.
        return isClosed ? (new PathPart.Key(inside[..end].ToString()), end + "[\"\"]".Length) : default;
    }

    static (PathPart?, int) ReadIndex(ReadOnlySpan<char> inside)
    {
        var end = inside.IndexOf(']');
        // Also refuses numbers too large for an int.
        if (end < 0 || !int.TryParse(inside[..end], CultureInfo.InvariantCulture, out var index) || index < 0)
            return default;
        return (new PathPart.Index(index), end + "[]".Length);
    }
}
