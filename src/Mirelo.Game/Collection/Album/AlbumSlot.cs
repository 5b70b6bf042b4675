namespace Mirelo.Game;

/// <summary>A card's place on an album page, in the album itself or at the end of a level.</summary>
public static class AlbumSlot
{
    public const string Tag = "Card Placement";
    public const string BadgeTag = "Child To Fetch";
    public const int PerPage = 6;

    static readonly string[] Rarities =
        [QRarity.common, QRarity.unCommon, QRarity.rare, QRarity.epic, QRarity.legendary, QRarity.heirloom];

    /// <summary>The badges show from two copies up.</summary>
    public static void ShowCopies(SceneObject slot, int copies)
    {
        foreach (var badge in slot.ChildrenTagged(BadgeTag))
        {
            badge.SetActive(copies > 1);
            badge.GetInChildren<IText>().Text = "x" + VariablesExtensions.Rounding(copies);
        }
    }

    /// <summary>The colours run from Common up. An unknown rarity leaves the label as it was.</summary>
    public static void ShowRarity(IText label, string rarity, List<Color> colors)
    {
        if (Array.IndexOf(Rarities, rarity) is >= 0 and var rank)
            (label.Text, label.Color) = (LocalizationManager.Translated(rarity), colors[rank]);
    }
}
