/*
 * Wraps a failed file operation and sorts its cause into the few kinds a caller can act on.
 * Classify does the sorting from the inner exception, both for the message and on each read of
 * Error, so the two agree.
 */
namespace Kessa.Sdk.Foundation;

/// <summary>Why a file operation failed, as far as a caller can act on it.</summary>
public enum FileOperationError
{
    Other,
    NoDiskSpace,
    SharingViolation,
    FileNotFound,
}

/// <summary>The one failure of the file system.</summary>
public sealed class FileOperationException(string filePath, Exception? inner)
    : Exception($"File operation at {filePath} failed. Error: {Classify(inner)}. Reason: {inner?.GetType().Name}", inner)
{
    /// <summary>
    /// The literal is above int.MaxValue, so unchecked is needed to get the negative int that
    /// HResult holds.
    /// </summary>
    const int HandleDiskFull = unchecked((int)0x80070027);
    const int DiskFull = unchecked((int)0x80070070);
    const int UnixDiskFull = 28;
    const int SharingViolation = unchecked((int)0x80070020);

    public string FilePath { get; } = filePath;
    public FileOperationError Error => Classify(InnerException);

    /// <summary>
    /// A null failure falls through to Other. Denied access is reported as SharingViolation too.
    /// </summary>
    static FileOperationError Classify(Exception? failure) => failure switch
    {
        FileNotFoundException or DirectoryNotFoundException => FileOperationError.FileNotFound,
        UnauthorizedAccessException or IOException { HResult: SharingViolation } => FileOperationError.SharingViolation,
        IOException { HResult: HandleDiskFull or DiskFull or UnixDiskFull } => FileOperationError.NoDiskSpace,
        _ => FileOperationError.Other,
    };
}
