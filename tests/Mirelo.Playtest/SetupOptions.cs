/*
 * Declares the options shared by the commands and turns their parsed values into a Setup. Creating
 * an instance adds the options to the given command, and Read later looks them up in the result
 * through the same option objects. Scene values are set by property name, while remote variables
 * go through Setup.With.
 */
using System.CommandLine;
using System.Globalization;

namespace Mirelo.Playtest;

/// <summary>The options that every command shares.</summary>
sealed class SetupOptions
{
    readonly Option<int> seed = new("--seed") { Description = "Repeats a run.", DefaultValueFactory = _ => 1 };
    readonly Option<string[]> variables = new("--set") { Description = "A remote variable, as NAME=VALUE." };
    readonly Option<string[]> sceneValues =
        new("--scene") { Description = "A scene value, such as BattleVersion=1 or Ads=false." };
    readonly Option<string[]> expectedErrors =
        new("--expect-error") { Description = "The start of an error that must be logged, and is no failure." };

    public SetupOptions(Command command)
    {
        command.Add(seed);
        command.Add(variables);
        command.Add(sceneValues);
        command.Add(expectedErrors);
    }

    public Setup Read(ParseResult result)
    {
        var scene = new SceneValues();
        foreach (var assignment in result.GetValue(sceneValues) ?? [])
        {
            // Splits at the first equals sign, so a value may contain more of them. The name must
            // match a public property exactly, including its case.
            if (assignment.Split('=', 2) is not [var name, var value]
                || typeof(SceneValues).GetProperty(name) is not { } property)
                throw new FormatException($"\"{assignment}\" does not set a scene value.");
            // The text is converted to the property's own type, so BattleVersion=1 arrives as a
            // number. The invariant culture makes 0.5 read the same on any machine.
            property.SetValue(scene, Convert.ChangeType(value, property.PropertyType, CultureInfo.InvariantCulture));
        }

        var setup = new Setup
        {
            Seed = result.GetValue(seed),
            Scene = scene,
            ExpectedErrors = result.GetValue(expectedErrors) ?? [],
        };
        return setup.With(result.GetValue(variables) ?? []);
    }
}
