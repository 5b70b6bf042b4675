using Kessa.Sdk.Local;

namespace Mirelo.Content;

/// <summary>What the game advertises in its own ad slots, in the order it comes round.</summary>
static class HouseAds
{
    const int PosterSize = 512;

    [OnLoad(LoadPhase.BeforeFirstScene)]
    static void Register() => LocalAdServices.Mediation.Advertise(() =>
    [
        Feature("Monster Cards", "Collection", "Can you collect them all?", Palette.Violet, Icons.Monster),
        Feature("Card Packs", "Reward", "Who is hiding in the next one?", Palette.Primary, Icons.Pack),
        Feature("Beast Cards", "Collection", "Run far and watch them grow!", Palette.Money, Icons.Paw),
        Feature("Tournaments", "Battle", "Win five rounds for the crown!", Palette.Gem, Icons.Crown),
    ]);

    static HouseAdCreative Feature(string name, string kind, string slogan, Color tint, Texture icon) =>
        new(name, kind, slogan, tint, new SvgTexture(((SvgTexture)icon).Svg, PosterSize, PosterSize), icon);
}
