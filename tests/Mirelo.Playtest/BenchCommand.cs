/*
 * Builds the bench command, whose action has two roles. Normally it runs the benchmark, prints the
 * report and, given a path, saves it as JSON. LaunchTimer starts this program again with the
 * hidden option, and that child only performs the launch being timed.
 */
using System.CommandLine;
using System.Text.Json;
using Mirelo.Playtest.Bench;

namespace Mirelo.Playtest;

/// <summary>Measures what frames, launching, reloading and saving cost.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<string>("--json") { Description = "Also writes the figures to this file." };
        var late = new Option<int?>("--until-level") { Description = "Then plays on, undrawn, and compares this level with 10." };
        var launch = new Option<string>(LaunchTimer.Option) { Hidden = true };
        var command = new Command("bench", "Measures frames, launch, reload, save and memory.") { json, late, launch };
        var setup = new SetupOptions(command);
        command.SetAction(result =>
        {
            // Returning early keeps the timed child from running the benchmark, which would start
            // children of its own.
            if (result.GetValue(launch) is { } folder)
            {
                LaunchTimer.Launch(folder);
                return;
            }

            var report = Benchmark.Run(setup.Read(result), result.GetValue(late));
            report.Print();
            var format =
                new JsonSerializerOptions { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower, WriteIndented = true };
            // Comes after printing, so a failed write still leaves the figures on the console.
            if (result.GetValue(json) is { } path)
                Files.Replace(Path.GetFullPath(path), JsonSerializer.Serialize(report, format));
        });
        return command;
    }
}
