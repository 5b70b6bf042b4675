using static Engine.MaterialProperty;

namespace Mirelo.Content;

/// <summary>Readies the looks that the carried card may take next, so that a gate doesn't make the run stutter.</summary>
public sealed class CardPreloader(CardController card) : Component
{
    const int LevelsAhead = 2;

    int readiedLevel = -1;

    protected override void OnFrame()
    {
        if (!card.IsCourseLoaded || card.cardLevel == readiedLevel)
            return;

        if (readiedLevel < 0)
            Preload.Add(Looks(card.cardSkinnedMesh.Materials));
        readiedLevel = card.cardLevel;
        Preload.Add(card.cardData.cardLevelData.Skip(readiedLevel + 1).Take(LevelsAhead)
            .SelectMany(level => level.levelMaterials));
    }

    /// <summary>Each of the slots as it looks now, plated, about to be plated, and dissolving.</summary>
    internal static IEnumerable<Material> Looks(IEnumerable<Material?> slots) => slots.OfType<Material>().SelectMany(Effects);

    static IEnumerable<Material> Effects(Material plain)
    {
        Material[] looks = plain.Shading == Shading.Card
            ? [plain, .. CardArt.TierFinishes.Select(Plated), plain.Clone().SetColor(OverlayColor, Color.Black)]
            : [plain];
        return looks.Concat(looks.Take(2).Select(look => look.Clone().SetFloat(FadeAmount, 0.5f)));

        Material Plated(Texture finish) =>
            plain.Clone().SetColor(OverlayColor, Color.Black).SetTexture(GlowTexture, finish).SetFloat(Glow, 0.5f);
    }
}
