namespace Kessa.Sdk.Foundation;

/// <summary>Text files under named base directories. Failures are <see cref="FileOperationException"/>s.</summary>
public interface IFileSystem
{
    private const string Outdated = "This method was introduced in version 1.20.0. Please update this implementation.";

    static IFileSystem Default { get; } = new DefaultFileSystem();

    bool FileExists(string path) => FileExists(path, TargetDirectory.None);

    bool FileExists(string path, TargetDirectory directory);

    IEnumerable<string> EnumerateFiles(string path, TargetDirectory directory) =>
        EnumerateFiles(path, directory, new FileSearchOptions());

    /// <returns>Full paths; none when the directory does not exist.</returns>
    IEnumerable<string> EnumerateFiles(string path, TargetDirectory directory, FileSearchOptions options) =>
        throw new NotImplementedException(Outdated);

    bool DeleteFile(string path) => DeleteFile(path, TargetDirectory.None);

    /// <returns>Whether there was a file to delete.</returns>
    bool DeleteFile(string path, TargetDirectory directory);

    TextWriter OpenWritingStream(string path, TargetDirectory directory, bool append) =>
        throw new NotImplementedException(Outdated);

    IEnumerable<string> ReadTextFileLines(string path) => ReadTextFileLines(path, TargetDirectory.None);

    IEnumerable<string> ReadTextFileLines(string path, TargetDirectory directory) => throw new NotImplementedException(Outdated);

    string ReadTextFile(string path, TargetDirectory directory);

    Task<string> ReadTextFileAsync(string path, TargetDirectory directory);

    /// <returns>The text, or null when the file does not exist.</returns>
    async Task<string?> TryReadTextFileAsync(string path, TargetDirectory directory) =>
        FileExists(path, directory) ? await ReadTextFileAsync(path, directory) : null;

    void WriteTextFile(string path, TargetDirectory directory, string content) => WriteTextFile(path, directory, content, false);

    /// <param name="twoStep">Write beside the file and rename over it, so that a crash leaves the old or the new text.</param>
    void WriteTextFile(string path, TargetDirectory directory, string content, bool twoStep);

    Task WriteTextFileAsync(string path, TargetDirectory directory, string content) =>
        WriteTextFileAsync(path, directory, content, false);

    Task WriteTextFileAsync(string path, TargetDirectory directory, string content, bool twoStep);
}
