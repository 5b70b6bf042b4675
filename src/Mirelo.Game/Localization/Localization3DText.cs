namespace Mirelo.Game;

/// <summary>Translates a text in the world.</summary>
public sealed class Localization3DText : LocalizedText
{
    protected override Font ChooseFont(LocalizationManager.FontPair fonts) => fonts.World;
}
