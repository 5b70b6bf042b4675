namespace Mirelo.Game;

/// <summary>The kind of card that a pack may yield.</summary>
public enum PackCardType { Any, LessThanLegendary, Legendary, Heirloom }
