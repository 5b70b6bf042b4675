using System.Globalization;
using System.Reflection;

namespace Engine;

/// <summary>Everything that one launch is made of.</summary>
public sealed record LaunchOptions
{
    public required string DataFolder { get; init; }
    public string StreamingAssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Streaming");

    /// <summary>The first scene is loaded at launch.</summary>
    public IReadOnlyList<Scene> BuildOrder { get; init; } = [];

    /// <summary>Where load-time hooks are looked for, after the engine's own.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    /// <summary>Slow first uses that a host may get over with on other threads. They must touch nothing of the launch.</summary>
    public IReadOnlyList<Action> WarmUps { get; init; } = [];

    public ResourceTable Resources { get; init; } = new();

    /// <summary>What the host wants the layers above to know; see <see cref="Application.Setting{T}"/>.</summary>
    public IReadOnlyList<object> Settings { get; init; } = [];

    public string ProductName { get; init; } = "Game";
    public string Identifier { get; init; } = "com.example.game";
    public string Version { get; init; } = "1.0.0";

    /// <summary>The user's language and region. Hosts fill it in from the system.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public Func<bool> Reachability { get; init; } = () => true;
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Without one, every launch differs.</summary>
    public int? Seed { get; init; }
}
