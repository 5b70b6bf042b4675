/*
 * Defines the play command and runs it: options become a setup, a host and a scripted player,
 * which plays level by level and prints its progress. A playtest failure or a timeout ends the
 * loop early and is reported on the error stream. The tally and a summary line are printed in both
 * cases, and the exit code is 0 for a full run and 1 otherwise.
 */
using System.CommandLine;
using Engine.Desktop;

namespace Mirelo.Playtest;

/// <summary>Plays levels from a fresh save, and fails on any error or stuck screen.</summary>
static class PlayCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to play.", DefaultValueFactory = _ => 5 };
        var temper = new Option<Temper>("--player") { Description = "Who plays." };
        var window = new Option<bool>("--window") { Description = "Shows the play." };
        var command = new Command("play", "Plays levels from a fresh save.") { levels, temper, window };
        var setup = new SetupOptions(command);
        command.SetAction(result =>
            Play(setup.Read(result), result.GetValue(levels), result.GetValue(temper), result.GetValue(window)));
        return command;
    }

    static int Play(Setup setup, int levels, Temper temper, bool isShown)
    {
        // Without --window this stays null, which using accepts. Disposal runs in reverse order,
        // so the host goes before the window it draws to.
        using var window = isShown ? new GameWindow("Mirelo") : null;
        using var host = new GameHost(setup);
        if (window != null)
        {
            window.SetVerticalSync(true);
            // Events are pumped before the frame is shown, on every step of the host.
            host.Stepped += window.PumpEvents;
            host.Stepped += window.ShowFrame;
        }

        var player = new Player(host, temper, setup.Seed);
        var (played, expected, isPlayed) = (0, 0, false);
        try
        {
            // The counter is declared outside the loop so that the summary can tell how many
            // levels were finished before a failure.
            for (; played < levels; played++)
            {
                player.PlayLevels(1);
                Console.WriteLine(Progress());
            }
            // Counted before the run is marked as played, so a failure raised here still makes the
            // command fail.
            expected = player.Watchdog.CountExpectedErrors();
            // Exceptions other than the two caught below are not turned into a summary; they leave
            // this method.
            isPlayed = true;
        }
        catch (Exception failure) when (failure is PlaytestFailure or TimeoutException)
        {
            Console.Error.WriteLine(failure.Message);
        }

        Console.WriteLine(string.Join(", ", player.Tally.Select(deed => $"{deed.Key} x{deed.Value}")));
        var outcome = isPlayed ? "Played" : "FAILED after";
        var errors = expected switch { 0 => "", 1 => ", 1 expected error", _ => $", {expected} expected errors" };
        Console.WriteLine($"{outcome} {played} of {levels} levels ({temper}, seed {setup.Seed}): {Progress()}{errors}");
        return isPlayed ? 0 : 1;
    }

    static string Progress()
    {
        // A run can fail before a save exists, and the summary must still be printable then.
        if (!SaveManager.IsLoaded)
            return "no save";
        var game = GameHost.Game;
        var cards = game.gameCardData is { } data ? VariablesExtensions.GetUnlockedCardType(data).Count : 0;
        return $"level {game.levelNo}, ${game.ShownMoney(game.currency)}, {game.gems} gems, {cards} cards, "
            + $"{game.packsOpened} packs, {game.battlesLevelNo} battles, {Clock.UnscaledTime / 60:0.0} min";
    }
}
