using System.Text;

namespace Engine;

/// <summary>File operations that leave either the old contents or the new, whenever the process dies.</summary>
public static class Files
{
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a damaged file out of the way, never over an earlier one, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception means that the disk refused, rather than that the code is wrong.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
