using System.Reflection;

namespace Engine;

/// <summary>
/// What <see cref="Resources"/> serves. Paths use "/" and have no file extension; a later entry replaces an earlier.
/// </summary>
public sealed class ResourceTable
{
    internal Dictionary<string, Func<object>> Makers { get; } = [];
    internal Dictionary<string, Type> Types { get; } = [];

    /// <summary>The text of a file embedded in an assembly.</summary>
    public static string ReadEmbedded(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name) ?? assembly.GetManifestResourceStream(name.Replace('/', '\\'))
            ?? throw new FileNotFoundException($"{assembly.GetName().Name} has no embedded file \"{name}\".");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public ResourceTable Add<T>(string path, Func<T> make) where T : class
    {
        (Makers[path], Types[path]) = (make, typeof(T));
        return this;
    }

    public ResourceTable AddText(string path, string text) => Add(path, () => text);

    /// <summary>Adds as texts the embedded files under a folder, such as "Resources/".</summary>
    public ResourceTable AddEmbedded(Assembly assembly, string folder)
    {
        foreach (var name in assembly.GetManifestResourceNames()
            .Select(name => name.Replace('\\', '/')).Order(StringComparer.Ordinal))
        {
            if (name.StartsWith(folder, StringComparison.Ordinal))
                Add(Path.ChangeExtension(name[folder.Length..], null), () => ReadEmbedded(assembly, name));
        }

        return this;
    }
}
