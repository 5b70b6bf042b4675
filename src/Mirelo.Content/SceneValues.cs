namespace Mirelo.Content;

/// <summary>The switches that are set in the scenes rather than tuned remotely. The defaults are the shipped game.</summary>
public sealed record SceneValues
{
    public static SceneValues Current => Application.Setting<SceneValues>() ?? new();

    /// <summary>The linear album; otherwise the character album.</summary>
    public bool LinearProgression { get; init; } = true;

    /// <summary>Whether the character album has its ball players.</summary>
    public bool Basketball { get; init; } = true;

    public int LinearVersion { get; init; } = 3;
    public int BattleVersion { get; init; } = 3;

    /// <summary>1 is the boss fight, 2 the battle rows.</summary>
    public int EolVersion { get; init; } = 1;

    /// <summary>1 to 3 choose a simple card background; 0 is the full look.</summary>
    public int SimpleCardLook { get; init; }

    public bool Ads { get; init; } = true;

    /// <summary>The live-debug console, the debug keys and the frame-time overlay.</summary>
    public bool Console { get; init; }
}
