using System.Xml;

namespace Mirelo.Game;

/// <summary>A save on disk, with the previous good version beside it. Failures are logged, never thrown.</summary>
public sealed class SaveFile(string folder, string saveName)
{
    readonly string path = Path.Combine(folder, saveName + ".save");

    string BackupPath => path + ".bak";

    /// <summary>The save, or its backup when it is damaged; null when there is nothing to resume.</summary>
    public SaveData? Read()
    {
        // A missing file asks for a fresh start, whatever backup is left.
        if (!File.Exists(path))
            return null;
        if (ReadOrSetAside(path) is { } save)
            return save;

        var backup = File.Exists(BackupPath) ? ReadOrSetAside(BackupPath) : null;
        if (backup != null)
            Write(backup);
        return backup;
    }

    public bool Write(SaveData save) => Attempt($"write {path}", () =>
    {
        var text = SaveXml.ToText(save);
        if (File.Exists(path))
            Files.Replace(BackupPath, File.ReadAllText(path));
        Files.Replace(path, text);
    });

    public void Delete() => Attempt($"delete {path}", () =>
    {
        File.Delete(BackupPath);
        File.Delete(path);
    });

    static SaveData? ReadOrSetAside(string file)
    {
        try
        {
            return SaveXml.Read(file);
        }
        catch (Exception error) when (IsFileProblem(error))
        {
            Log.Warning($"The save {file} cannot be read and is set aside: {error.Message}");
            Attempt($"set {file} aside", () => Files.SetAside(file));
            return null;
        }
    }

    static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (IsFileProblem(error))
        {
            Log.Error($"Could not {what}: {error.Message}");
            return false;
        }
    }

    // The serializer reports whatever it cannot read or write as an InvalidOperationException.
    static bool IsFileProblem(Exception error) => Files.IsRefusal(error) || error is InvalidOperationException or XmlException;
}
