namespace Kessa.Sdk.Ads;

/// <summary>One ad: the unit it came from and, once it is shown, the game's name for the occasion.</summary>
public interface IAdInfo
{
    string? AdUnitId { get; }
    string? PlacementName { get; }
}

/// <summary>The reward of a watched video.</summary>
public interface IAdReward
{
    string Name { get; }
    int Amount { get; }
    string? AdPlacementName { get; }
}

/// <summary>The ad record that the managers and every provider hand out.</summary>
public sealed record AdInfo(string? AdUnitId, string? PlacementName = null) : IAdInfo;

/// <summary>The reward record that every provider hands out.</summary>
public sealed record AdReward(string Name, int Amount, string? AdPlacementName) : IAdReward;
