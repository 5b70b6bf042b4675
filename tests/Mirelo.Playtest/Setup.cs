using Kessa.Sdk.Foundation;

namespace Mirelo.Playtest;

/// <summary>How a trial of the game differs from the shipped one.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;
    public SceneValues Scene { get; init; } = new();
    public KessaSettings Sdk { get; init; } = new();

    /// <summary>
    /// The starts of errors that are the very reaction under test, such as the SDK refusing a hostile remote value. Each
    /// must be logged at least once, and none ends the run.
    /// </summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Gives remote variables, each as "NAME=VALUE". A real number needs its point: 2.0.</summary>
    public Setup With(params IEnumerable<string> assignments)
    {
        var variables = Sdk.DefaultVariables.ToDictionary();
        foreach (var assignment in assignments)
        {
            if (assignment.Split('=', 2) is not [var name, var value])
                throw new FormatException($"\"{assignment}\" is not NAME=VALUE.");
            variables[name] = value;
        }

        return this with { Sdk = Sdk with { DefaultVariables = variables } };
    }
}
