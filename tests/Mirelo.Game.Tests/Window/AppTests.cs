/*
 * Starts the built program with dotnet, as a separate process with a data folder of the test's
 * own, and judges it from outside by its exit code, its standard error and the save it writes. One
 * test makes it refuse to start; the other plays through Desktop until the saved level reaches 2.
 */
using System.Diagnostics;

namespace Mirelo.Game.Tests.Window;

/// <summary>The shipped program, as a process of its own.</summary>
public sealed class AppTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mirelo-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--live-ops http://example.com", "https://")]
    [InlineData("--data-dir /dev/null/save", "can't be written")]
    [InlineData("", "no display")]
    public void WhatKeepsItFromStartingIsSaidInOneLine(string arguments, string reason)
    {
        using var app = Start(arguments, hasDisplay: false);
        // Read to its end before waiting for the exit, since a process blocked on a full pipe
        // would never exit.
        var complaint = app.StandardError.ReadToEnd();
        app.WaitForExit();

        Assert.NotEqual(0, app.ExitCode);
        Assert.Contains(reason, Assert.Single(complaint.Trim().Split('\n')));
    }

    [WindowFact]
    public void TheFirstLevelIsPlayedWithTheRealMouse()
    {
        // A game inside the test is played first, to learn where the button will be.
        var keep = KeepButtonPoint();
        using var app = Start("", hasDisplay: true);
        try
        {
            var desktop = new Desktop("Mirelo");
            var watch = Stopwatch.StartNew();

            // The drag starts the run and steers, its press strikes the boss, and at last the click finds its button.
            while (SavedLevel() < 2 && watch.Elapsed < TimeSpan.FromMinutes(3))
            {
                desktop.Send("mousemove 330 800 mousedown 1 sleep 0.05 mousemove 390 800 sleep 0.05 mouseup 1");
                // The game counts y from the bottom and the window from its top, hence the
                // subtraction.
                desktop.Send($"mousemove {(int)keep.X} {Display.Height - (int)keep.Y} click 1");
            }
        }
        finally
        {
            app.Kill();
        }

        // The read ends when the process is gone, so the kill has to come first.
        Assert.Equal("", app.StandardError.ReadToEnd());
        Assert.Equal(2, SavedLevel());
    }

    static Vector2 KeepButtonPoint()
    {
        using var host = new GameHost();
        new Player(host).PlayUntil(() => GameHost.CanPress("Keep"));
        host.Run(1);
        return GameHost.PointOf("Keep")!.Value;
    }

    int SavedLevel()
    {
        var path = Path.Combine(folder.FullName, "cardSave.save");
        // No file yet counts as level 0, which keeps the loop above going.
        return File.Exists(path) ? (int)System.Xml.Linq.XDocument.Load(path).Descendants("levelNo").First() : 0;
    }

    Process Start(string arguments, bool hasDisplay)
    {
        // Left out when the arguments bring their own, so that it isn't given twice.
        var dataOption = arguments.Contains("--data-dir") ? "" : $"--data-dir \"{folder.FullName}\"";
        var start = new ProcessStartInfo("dotnet", $"Mirelo.App.dll {dataOption} {arguments}")
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardError = true,
            Environment = { ["LANG"] = "en_US.UTF-8", ["LANGUAGE"] = "en_US", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        if (!hasDisplay)
            (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = ("", "x11");
        return Process.Start(start)!;
    }
}
