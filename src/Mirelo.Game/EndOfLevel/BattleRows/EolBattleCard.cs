/*
 * Judges the carried card against one card of the road, first as a hint and then on contact.
 * OnFrame casts a short ray back along the road and colours the frame by Beats; OnCardEnter uses
 * the same test to choose between WinAnimation and LoseAnimation. The cards of a row share its
 * IsDecided flag, so one contact settles the row. The stats must be filled in before SetCard is
 * called, as it looks up the materials by them.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>One card of a battle row. The carried card gets past it if it is at least as strong.</summary>
public sealed class EolBattleCard : CardContact
{
    const float HintReach = 5;

    static readonly Vector3 HintOrigin = new(0, 0.5f, 0);

    public bool isFinalRow;
    public MeshRenderer cardSkinnedMesh = null!;
    public SceneObject levelBoard = null!;

    /// <summary>Lights up while the carried card is in line: green if it would win here, red if not.</summary>
    public SceneObject cardFrame = null!;

    public LayerMask playerCard;
    public int cardType;
    public int cardId;
    public int cardLevel;
    public int cardPower;
    public Material?[] cardMaterials = [];
    public Material?[] levelBoardMaterials = [];

    EolBattleCardRow Row => Owner.FindInParents<EolBattleCardRow>()!;

    public void SetCard()
    {
        var level = CardsManager.instance.Card(cardType, cardId).cardLevelData[cardLevel];
        cardMaterials = level.levelMaterials;
        // Linear progression takes just the first two battle materials, so the array must hold at
        // least two there.
        levelBoardMaterials = GameManager.instance.linear_progression ? level.battleMaterials[..2] : level.battleMaterials;
        cardSkinnedMesh.Materials = cardMaterials;
        levelBoard.Get<MeshRenderer>().Materials = levelBoardMaterials;
    }

    public IEnumerator WinAnimation(CardController card)
    {
        Run(card.UpgradeCard(isFlipping: false));
        Row.Owner.Get<Animation>().Play(EolBattleCardRow.WinClip);
        // Only the final row ends the run on a win; after any other row the card simply runs on.
        if (!isFinalRow)
            yield break;

        yield return Wait.Seconds(2.5f);
        Run(EolController.instance.FinishEol(isScaling: false));
    }

    public IEnumerator LoseAnimation(CardController card)
    {
        Run(card.DowngradCard());
        Owner.TweenScale(new Vector3(1.5f), 0.25f);
        Run(EolController.instance.FinishEol(isScaling: true));

        yield return Wait.Seconds(0.35f);
        Row.Owner.Get<Animation>().Play(EolBattleCardRow.LoseClip);
    }

    protected override void OnFrame()
    {
        // Of a road of many rows, only the next one or two can be in reach of the ray.
        var card = CardController.instance;
        // The cheap distance test comes first and spares the raycast: at a distance of 7 no ray is
        // cast. The limit of 6 leaves room for a collider that reaches nearer than its centre.
        var isInLine = Math.Abs(Owner.Position.Z - card.Owner.Position.Z) < HintReach + 1
            && Physics.Raycast(new Ray(Owner.Position + HintOrigin, Vector3.Back), out _, HintReach, playerCard);
        cardFrame.SetActive(isInLine);
        if (isInLine)
            cardFrame.Get<MeshRenderer>().OwnMaterial().Color = Beats(card) ? Color.Red : Color.Green;
    }

    protected override void OnCardEnter(CardController card)
    {
        if (GameManager.instance.isEol || Row.IsDecided)
            return;

        Row.IsDecided = true;
        var hand = PlayerController.instance;
        // The row being entered is counted first: the third row still gives 2.5 and the fourth
        // gives 3, win or lose.
        hand.speed = SpeedAfter(++hand.eolBattleRows);
        if (Beats(card))
        {
            CameraHolder.instance.CameraShake(0.25f, 0.25f);
            VariablesExtensions.HapticFeedback(HapticPreset.Warning);
            Run(LoseAnimation(card));
        }
        else
        {
            VariablesExtensions.HapticFeedback(HapticPreset.Selection);
            Run(WinAnimation(card));
        }
    }

    static float SpeedAfter(int rows) => rows switch
    {
        <= 3 => 2.5f,
        <= 6 => 3,
        <= 9 => 3.25f,
        <= 12 => 3.375f,
        <= 15 => 3.5f,
        _ => 3.625f,
    };

    /// <summary>
    /// The comparison is strict, so a tie at 10 against 10 goes to the carried card.
    /// </summary>
    bool Beats(CardController card) => card.cardPower < cardPower;
}
