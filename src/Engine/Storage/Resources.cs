namespace Engine;

/// <summary>The assets that code asks for by path. Each is made when first asked for, once a launch.</summary>
public static class Resources
{
    static readonly Dictionary<string, object> made = [];
    static ResourceTable table = new();

    public static string? Text(string path) => Load<string>(path);

    public static T? Load<T>(string path) where T : class
    {
        lock (made)
        {
            if (!made.TryGetValue(path, out var asset) && table.Makers.TryGetValue(path, out var make))
                made[path] = asset = make();
            return asset as T;
        }
    }

    /// <summary>Every asset of a type at or under a path; "" is the whole table.</summary>
    public static List<T> LoadAll<T>(string folder = "") where T : class =>
    [
        .. table.Types
            .Where(entry => entry.Value.IsAssignableTo(typeof(T)) && IsUnder(entry.Key, folder.TrimEnd('/')))
            .Select(entry => Load<T>(entry.Key)!),
    ];

    internal static void Open(ResourceTable resources)
    {
        table = resources;
        made.Clear();
    }

    static bool IsUnder(string path, string folder) =>
        folder.Length == 0 || path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal);
}
