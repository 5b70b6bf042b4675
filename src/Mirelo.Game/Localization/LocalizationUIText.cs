namespace Mirelo.Game;

/// <summary>Translates a UI label.</summary>
public sealed class LocalizationUIText : LocalizedText
{
    protected override Font ChooseFont((Font Ui, Font World) fonts) => fonts.Ui;
}
