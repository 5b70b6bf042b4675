namespace Mirelo.Game;

/// <summary>One level of a card's ladder: its name, worth and looks.</summary>
public sealed class CardLevelData
{
    public string Name = "";
    public string characterName = "";

    /// <summary>One of the names in <see cref="QRarity"/>.</summary>
    public string rarity = QRarity.common;

    /// <summary>The flat picture for prize panels.</summary>
    public Texture cardTexture = null!;

    /// <summary>The level's number, counted from 1.</summary>
    public int cardLevel;

    public int cardPower;

    /// <summary>The value at which a run's card reaches this level.</summary>
    public float cardPrice;

    public EnvironmentType cardEnvironmentType;

    /// <summary>The 3D card's slots: 1 and 2 carry the foil and the tier's finish, 3 is the frame. A slot may be empty.</summary>
    public Material?[] levelMaterials = [];

    /// <summary>The power badge, followed by its number for each colour tier from the plain card up.</summary>
    public Material?[] battleMaterials = [];

    public Material?[] lockedLevelMaterials = [];

    /// <summary>Frames by colour tier less one. Without them the catalogue's common frames are used.</summary>
    public Material[]? colorFrameMaterials;

    /// <summary>The fighter of the end-of-level fight.</summary>
    public Template? cardCharacter;

    /// <summary>The figure in the rewards cabinet.</summary>
    public Template? cardModel;

    public int cardPosterNumber;

    public CardLevelData Copy()
    {
        var copy = (CardLevelData)MemberwiseClone();
        copy.levelMaterials = [.. levelMaterials];
        copy.battleMaterials = [.. battleMaterials];
        copy.lockedLevelMaterials = [.. lockedLevelMaterials];
        copy.colorFrameMaterials = colorFrameMaterials?.ToArray();
        return copy;
    }
}
