/*
 * Builds the road from a sorted list of card levels and ends the run on it. PrepareBattleRows
 * fills the list during setup and calls SpawnBattleRows; EnterBattleRows starts the stretch once
 * the finish is triggered. From there the cards decide: a loss, or a win in the final row, runs
 * FinishEol, which ends the run and, after a loss, brings the deck to the card.
 */
using System.Collections;

namespace Mirelo.Game;

// The road of ever stronger cards that follows the course when there is no arena.
public sealed partial class EolController
{
    public const float BattleRowSpacing = 7.5f;

    const float DeckPastLastRow = 10;
    const float DeckPastCard = 2.5f;

    public static readonly Vector3 DeckPlace = new(-0.57f, 1.75f, 0);
    public static readonly Vector3 DeckScale = new(0.75f, 1, 1);

    public SceneObject eolBattleCardsHolder = null!;
    public Template eolBattleCardsRowPrefab = null!;
    public int eolBattleCardsRowAmount;
    public List<SceneObject> battleCardRows = [];

    /// <summary>From weak to strong.</summary>
    public List<EolBattleCardsStats> eolBattleCardsStats = [];

    public void SpawnBattleRows()
    {
        for (var i = 0; i < eolBattleCardsRowAmount; i++)
        {
            var row = eolBattleCardsRowPrefab.Spawn(eolBattleCardsHolder).At(0, 0, BattleRowSpacing * i).Get<EolBattleCardRow>();
            // Rows overlap like a sliding window: row 0 gets entries 0 to 2 and row 1 entries 1 to
            // 3, so the road hardens by one entry per row.
            row.eolBattleCardsStats = eolBattleCardsStats.GetRange(i, EolBattleCardRow.Lanes);
            row.isFinalRow = i == eolBattleCardsRowAmount - 1;
            battleCardRows.Add(row.Owner);
        }

        if (battleCardRows.Count > 0)
            eolCardDeck.LocalPosition = DeckPlace with { Z = battleCardRows[^1].LocalPosition.Z + DeckPastLastRow };
    }

    /// <param name="isScaling">Whether the run ended short of the deck, which then has to come to the card.</param>
    public IEnumerator FinishEol(bool isScaling)
    {
        EndRun();
        CameraHolder.instance.windSpeed.Stop();

        yield return Wait.Seconds(0.5f);
        if (!isScaling)
            yield break;

        eolCardDeck.LocalScale = Vector3.Zero;
        eolCardDeck.Position = DeckPlace with { Z = Card.Owner.Position.Z + DeckPastCard };
        eolCardDeck.TweenScale(DeckScale, 0.5f);
    }

    void PrepareBattleRows()
    {
        var carried = pickedCardData.cardInformation;
        var type = (int)carried.cardType;
        var cards = CardsManager.instance.CardsDataList[type].cardsData;
        // Linear progression keeps just the levels of the carried card; otherwise every card of
        // its type takes part. The sort by power is what makes later rows harder.
        eolBattleCardsStats =
        [
            .. from card in cards.Index()
               where !Game.linear_progression || card.Index == carried.ID
               from level in card.Item.cardLevelData.Index()
               orderby level.Item.cardPower
               select new EolBattleCardsStats(type, card.Index, level.Index, level.Item.cardPower),
        ];
        // Ten entries fill 8 rows of three. With fewer than three entries the result is zero or
        // less and no row is spawned.
        eolBattleCardsRowAmount = eolBattleCardsStats.Count - (EolBattleCardRow.Lanes - 1);
        SpawnBattleRows();
    }

    void EnterBattleRows()
    {
        Card.levelBoard.LocalScale = new Vector3(0.75f);
        CameraHolder.instance.windSpeed.Play();
        // Without rows no card can end the run, so it is ended here.
        if (battleCardRows.Count == 0)
            Run(FinishEol(isScaling: false));
    }

    /// <summary>One card of the battle rows.</summary>
    public sealed record EolBattleCardsStats(int cardType, int cardId, int cardLevel, int cardPower);
}
