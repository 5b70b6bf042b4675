/*
 * Checks the SDK's file system, its stopwatch for time in focus and its type searches. The file
 * tests start a HeadlessHost first, because the target directories lie under the data folder of
 * the running application. The stopwatch test needs a device whose clock it can move by hand.
 */
using Engine;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Tests;

public sealed class FoundationTests
{
    readonly IFileSystem _files = IFileSystem.Default;

    [Fact]
    public void A_two_step_write_that_fails_keeps_the_old_text_and_leaves_nothing_behind()
    {
        using var host = new HeadlessHost();
        _files.WriteTextFile("saves/a.txt", TargetDirectory.Persistent, "first", twoStep: true);
        // This write goes over an existing file, so replacing is covered as well as creating, and
        // the failing write has a known text to lose.
        _files.WriteTextFile("saves/a.txt", TargetDirectory.Persistent, "second", twoStep: true);

        // Half a surrogate pair cannot be encoded, so this write fails once it has begun.
        Assert.Throws<FileOperationException>(() =>
            _files.WriteTextFile("saves/a.txt", TargetDirectory.Persistent, "\uD800", twoStep: true));

        Assert.Equal("second", _files.ReadTextFile("saves/a.txt", TargetDirectory.Persistent));
        // Listing the folder would reveal a temporary file left by the failed write as a second
        // entry.
        Assert.Equal(
            [Path.Combine(Application.DataFolder, "Kessa", "saves/a.txt")],
            _files.EnumerateFiles("saves", TargetDirectory.Persistent));
    }

    [Fact]
    public void Missing_files_and_shipped_files_are_refused_in_their_own_ways()
    {
        using var host = new HeadlessHost();

        // Absence is reported in three ways: a plain read throws with FileNotFound, the Try
        // variant gives null, and listing a missing folder gives nothing. Writing to
        // StreamingAssets is a misuse of the API, hence a different exception type.
        var missing = Assert.Throws<FileOperationException>(() => _files.ReadTextFile("no/file", TargetDirectory.Cache));
        Assert.Equal(FileOperationError.FileNotFound, missing.Error);
        Assert.Null(host.Await(_files.TryReadTextFileAsync("no/file", TargetDirectory.Cache)));
        Assert.Empty(_files.EnumerateFiles("no", TargetDirectory.Cache));
        Assert.Throws<InvalidOperationException>(() => _files.WriteTextFile("file", TargetDirectory.StreamingAssets, ""));
    }

    [Fact]
    public void A_foreground_stopwatch_leaves_out_the_time_without_focus()
    {
        using var device = new LiveOpsDevice();
        var stopwatch = ForegroundOnlyStopwatchSource.StartNew();

        // Only the 1 s and 2 s with focus count, which makes 3 of the 123 s that pass. The last
        // step is without focus, so Elapsed is also read while the stopwatch is held.
        foreach (var (hasFocus, seconds) in new[] { (true, 1), (false, 60), (true, 2), (false, 60) })
        {
            Application.SetFocus(hasFocus);
            device.Time.Advance(TimeSpan.FromSeconds(seconds));
        }

        Assert.Equal(TimeSpan.FromSeconds(3), stopwatch.Elapsed);
    }

    [Fact]
    public void Type_searches_find_open_generics_and_nothing_outside_the_application()
    {
        // Equality, not Contains: ConfigHandle<> is the one match, and the interface itself is
        // absent unless IncludeInterfaces asks for it, as in the next search.
        Assert.Equal([typeof(ConfigHandle<>)], ReflectionUtility.GetImplementingTypes(typeof(IConfigHandle<>)));
        Assert.Contains(
            typeof(IPatchSource), ReflectionUtility.GetImplementingTypes<IPatchSource>(TypeFilters.IncludeInterfaces));
        Assert.Null(ReflectionUtility.GetType("System.Diagnostics.Process"));
    }
}
