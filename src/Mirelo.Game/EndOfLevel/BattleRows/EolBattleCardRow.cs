/*
 * Gives the cards their stats and then shuffles them over the lanes, so that a lane does not
 * betray how strong its card is. OnStart reads eolBattleCardsStats and isFinalRow, so whoever
 * spawns the row must set both before it starts.
 */
namespace Mirelo.Game;

/// <summary>One row of the battle road. It deals its three cards into random lanes.</summary>
public sealed class EolBattleCardRow : Component
{
    public const int Lanes = 3;
    public const string WinClip = "WinCardRow";
    public const string LoseClip = "LoseCardRow";

    const float LaneWidth = 0.75f;

    public static readonly Vector3 MiddleLane = new(0, 0.25f, 2.5f);

    public bool isFinalRow;
    public List<EolBattleCard> eolBattleCards = [];
    public List<EolController.EolBattleCardsStats> eolBattleCardsStats = [];
    public List<SceneObject> moneyColletables = [];

    /// <summary>A card between two lanes touches both, but only its first contact counts.</summary>
    public bool IsDecided { get; internal set; }

    protected override void OnStart()
    {
        // Zip pairs by position and stops at the shorter list. SetCard comes last because it looks
        // up materials by the values just assigned.
        foreach (var (card, stats) in eolBattleCards.Zip(eolBattleCardsStats))
        {
            (card.cardType, card.cardId, card.cardLevel, card.cardPower) = stats;
            card.isFinalRow = isFinalRow;
            card.SetCard();
        }

        for (var lane = 0; lane < eolBattleCards.Count; lane++)
        {
            // Drawing from lane onwards leaves settled cards alone, so each can be placed at once:
            // lanes 0, 1 and 2 give X -0.75, 0 and 0.75.
            var drawn = Chance.Range(lane, eolBattleCards.Count);
            (eolBattleCards[lane], eolBattleCards[drawn]) = (eolBattleCards[drawn], eolBattleCards[lane]);
            eolBattleCards[lane].Owner.LocalPosition = MiddleLane with { X = (lane - 1) * LaneWidth };
        }

        foreach (var money in moneyColletables)
            money.LocalPosition += Vector3.Forward * Chance.Range(-1, 1);
    }
}
