/*
 * Supplies the strings that level rarities are compared with, so catalogue data must match their
 * spelling and case.
 */
namespace Mirelo.Game;

/// <summary>The names of the six rarities.</summary>
public static class QRarity
{
    public const string common = "Common";
    public const string unCommon = "Uncommon";
    public const string rare = "Rare";
    public const string epic = "Epic";
    public const string legendary = "Legendary";
    public const string heirloom = "Heirloom";
}
