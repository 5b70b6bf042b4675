using Kessa.Sdk.Local;

namespace Mirelo.Content;

/// <summary>What the game advertises in its own ad slots, in the order it comes round.</summary>
static class HouseAds
{
    static readonly string[] Slogans =
        ["Can you collect them all?", "Run far and watch them grow!", "Hiding in a pack near you!"];

    /// <summary>Also when the card pictures have been made anew.</summary>
    [OnLoad(LoadPhase.BeforeFirstScene)]
    internal static void Register()
    {
        LocalAdServices.Mediation.Advertise(() => [.. CardCatalogue.Creatures.Select(Feature)]);
        LocalAdServices.Mediation.TranslateWith(LocalizationManager.Translated);
    }

    static HouseAdCreative Feature(Character creature, int place)
    {
        var rarity = Rarity.All[Rarity.Epic + place % 3];
        var card = CardPortrait.Of(creature, rarity, power: place * Rarity.All.Count + rarity.Rank + 1);
        return new(creature.Name, rarity.Name, Slogans[place % Slogans.Length], rarity.Color, card.Whole,
            CardPortrait.Bust(creature, rarity));
    }
}
