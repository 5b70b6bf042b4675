/*
 * Builds the "shots" command, whose action opens a hidden window and hands the parsed options to a
 * Photographer. The number of failed walks becomes the exit code, so zero means that all of them
 * succeeded.
 */
using System.CommandLine;
using Engine.Desktop;
using Mirelo.Playtest.Shots;

namespace Mirelo.Playtest;

/// <summary>Writes a PNG of every screen.</summary>
static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        // Left out, this gives an empty list, which TakeAll reads as every tour.
        var tours =
            new Option<string[]>("--tour") { Description = "Only these tours." }.AcceptOnlyFromAmong([.. Photographer.TourNames]);
        // Each tour is walked once per skin, so the default doubles the walks.
        var skins =
            new Option<string[]>("--skin") { DefaultValueFactory = _ => ["old", "new"] }.AcceptOnlyFromAmong("old", "new");
        // Without the option the value is 0, and the photographer then leaves the game's language
        // alone.
        var language = new Option<int>("--language") { Description = "A language id, 0 to 12." };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => Display.Height };
        var command = new Command("shots", "Writes a PNG of every screen.") { folder, tours, skins, language, height };
        var setup = new SetupOptions(command);
        command.SetAction(result =>
        {
            using var window = new GameWindow("Mirelo", isHidden: true);
            var photographer = new Photographer(
                window, result.GetRequiredValue(folder), setup.Read(result), result.GetValue(language), result.GetValue(height));
            return photographer.TakeAll(result.GetValue(tours) ?? [], result.GetRequiredValue(skins));
        });
        return command;
    }
}
