namespace Mirelo.Game;

/// <summary>Translates a text in the world.</summary>
public sealed class Localization3DText : LocalizedText
{
    protected override Font ChooseFont((Font Ui, Font World) fonts) => fonts.World;
}
