/*
 * Reads, writes, lists and deletes files through System.IO, after joining each relative path to
 * the root of its TargetDirectory. Reads go through Read and writes through PrepareWrite, which
 * refuses StreamingAssets and creates the folder. Guard wraps the disk work and turns what it
 * throws into a FileOperationException that names the resolved path. The asynchronous methods call
 * their synchronous twins.
 */
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Foundation;

/// <summary>The files on disk.</summary>
/// <remarks>
/// The SDK's files are small, so the asynchronous forms finish before they return. Start-up then takes the same number of
/// frames on every launch, which lets a seed repeat a run.
/// </remarks>
public sealed class DefaultFileSystem : IFileSystem
{
    static readonly ILogger Logger = LoggerFactory.Following(typeof(DefaultFileSystem));

    public bool FileExists(string path, TargetDirectory directory) => File.Exists(directory.GetPath(path));

    public IEnumerable<string> EnumerateFiles(string path, TargetDirectory directory, FileSearchOptions options)
    {
        var folder = directory.GetPath(path);
        var depth = options.IncludeSubdirectories ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
        // A missing folder gives an empty sequence, where enumerating it would throw
        // DirectoryNotFoundException.
        return Directory.Exists(folder) ? Guard(folder, () => Directory.EnumerateFiles(folder, options.Pattern, depth)) : [];
    }

    public bool DeleteFile(string path, TargetDirectory directory)
    {
        var file = WritablePath(path, directory);
        // File.Delete says nothing about a missing file, so this check is what yields the false
        // result.
        if (!File.Exists(file))
            return false;
        Guard(file, () => File.Delete(file));
        return true;
    }

    public TextWriter OpenWritingStream(string path, TargetDirectory directory, bool append)
    {
        var file = PrepareWrite(path, directory);
        // The caller owns the writer and must dispose it to flush the last text. Without append,
        // an existing file is emptied here.
        return Guard(file, () => new StreamWriter(file, append));
    }

    /// <summary>
    /// ReadAllLines loads the whole file at once, so a read failure arises inside Guard and not
    /// later in the caller's loop.
    /// </summary>
    public IEnumerable<string> ReadTextFileLines(string path, TargetDirectory directory) =>
        Read(path, directory, File.ReadAllLines);

    public string ReadTextFile(string path, TargetDirectory directory) => Read(path, directory, File.ReadAllText);

    /// <summary>
    /// Being async, it puts a failed read into the returned task instead of throwing at the call.
    /// </summary>
    public async Task<string> ReadTextFileAsync(string path, TargetDirectory directory) =>
        await Task.FromResult(ReadTextFile(path, directory));

    public void WriteTextFile(string path, TargetDirectory directory, string content, bool twoStep)
    {
        var file = PrepareWrite(path, directory);
        Action<string, string> write = twoStep ? WriteAndRename : File.WriteAllText;
        Guard(file, () => write(file, content));
    }

    public async Task WriteTextFileAsync(string path, TargetDirectory directory, string content, bool twoStep)
    {
        WriteTextFile(path, directory, content, twoStep);
        await Task.CompletedTask;
    }

    static T Read<T>(string path, TargetDirectory directory, Func<string, T> read)
    {
        var file = directory.GetPath(path);
        Logger.LogTrace($"Reading text file from {file}.");
        return Guard(file, () => read(file));
    }

    static void WriteAndRename(string file, string content)
    {
        // The temporary file sits in the same folder, as in "save.json.tmp" for "save.json", so
        // the move is a rename within one volume.
        var temporary = file + ".tmp";
        try
        {
            File.WriteAllText(temporary, content);
            File.Move(temporary, file, overwrite: true);
        }
        finally
        {
            // After a successful move there is nothing left to delete and this does nothing; after
            // a failure it removes the partial file.
            File.Delete(temporary);
        }
    }

    static string PrepareWrite(string path, TargetDirectory directory)
    {
        var file = WritablePath(path, directory);
        Logger.LogTrace($"Writing text file to {file}.");
        // GetFullPath matters for a bare name such as "a.txt" under TargetDirectory.None: its
        // directory name would be empty, which CreateDirectory rejects.
        Guard(file, () => Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!));
        return file;
    }

    /// <summary>
    /// The refusal is thrown outside Guard, so callers see InvalidOperationException and not
    /// FileOperationException.
    /// </summary>
    static string WritablePath(string path, TargetDirectory directory) => directory == TargetDirectory.StreamingAssets
        ? throw new InvalidOperationException("Cannot write to StreamingAssets directory outside of Editor!")
        : directory.GetPath(path);

    static void Guard(string file, Action operation) => Guard(file, () =>
    {
        operation();
        return true;
    });

    static T Guard<T>(string file, Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception)
        {
            throw new FileOperationException(file, exception);
        }
    }
}
