namespace KessaGames.Zarnik;

/// <summary>The player's segments and configuration, as ads and analytics report them.</summary>
public sealed class SegmentationIdentifiers
{
    public event Action? IdentifiersChanged;

    /// <summary>The segment bit array.</summary>
    public string? PlayerSegmentsId { get; set; }

    public string? ConfigHash { get; set; }
    public IReadOnlyList<string> SegmentationNames { get; set; } = [];

    public void InvokeIdentifiersChanged() => Guard.Raise(IdentifiersChanged);
}
