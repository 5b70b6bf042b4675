namespace KessaGames.Internal.KessaTumboExtensions;

/// <summary>The placement names that a project offers.</summary>
public sealed class AdPlacementList
{
    public List<string> list = [];
}

/// <summary>One name chosen from a placement list; empty when the choice names none.</summary>
public readonly record struct AdPlacement(AdPlacementList? placementList, int placementIndex)
{
    public string Value => placementList?.list.ElementAtOrDefault(placementIndex) ?? "";

    public static implicit operator string(AdPlacement placement) => placement.Value;
}
