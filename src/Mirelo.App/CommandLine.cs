/*
 * Turns the arguments into GameOptions and hands them to the play callback, whose result becomes
 * the exit code. Parsing is finished first, so play doesn't run when an option is wrong. Address
 * and ParseAddress put both service options through the same check.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Kessa.Sdk.Foundation;

namespace Mirelo.App;

sealed record GameOptions(string DataFolder, KessaSettings Sdk, bool HasConsole);

/// <summary>Reads the game's options. Whatever is wrong with them is said in one line.</summary>
static class CommandLine
{
    public static int Run(string[] args, Func<GameOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for the save and the preferences.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var liveOps = Address("--live-ops", "The live-ops service to fetch remote tuning from.");
        var analytics = Address("--analytics", "The service to send analytics events to.");
        var console = new Option<bool>("--console") { Description = "The live-debug console (F1), debug keys and frame time." };

        var command = new RootCommand("Mirelo: run, grow your card, fill the album.") { dataFolder, liveOps, analytics, console };
        // A service whose option isn't given stays null, and Network then leaves it out when it
        // decides whether the game needs a connection.
        command.SetAction(given => play(new GameOptions(
            given.GetRequiredValue(dataFolder),
            new KessaSettings { LiveOpsHost = given.GetValue(liveOps), AnalyticsHost = given.GetValue(analytics) },
            given.GetValue(console))));

        var result = command.Parse(args);
        // Reports the first error alone, to keep to one line. Invoke also answers --help by
        // itself, without calling play.
        return result.Errors is [var first, ..] ? Fail($"{first.Message} See --help.") : result.Invoke();
    }

    /// <summary>
    /// Returns the exit code, so that a caller can report and leave in one expression, as Program
    /// does.
    /// </summary>
    public static int Fail(string reason)
    {
        Console.Error.WriteLine($"Mirelo: {reason}");
        return 1;
    }

    static Option<Uri?> Address(string name, string description) =>
        new(name) { Description = description, HelpName = "URL", CustomParser = given => ParseAddress(name, given) };

    /// <summary>
    /// The null after AddError doesn't reach play, because Run stops at the recorded error.
    /// </summary>
    static Uri? ParseAddress(string name, ArgumentResult given)
    {
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && HttpRequestBuilder.IsAllowed(address))
            return address;
        given.AddError($"{name} needs an https:// address, or http:// on this machine.");
        return null;
    }
}
