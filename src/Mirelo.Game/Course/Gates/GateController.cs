/*
 * Applies a gate's effect to the card that touches it. OnCreate registers an upgrade gate, OnStart
 * writes the label or sets up the upgrade, and OnCardEnter acts by type and then deactivates the
 * gate so that it can't act twice. Value gates go through ChangeValue and ChangeTo; upgrade gates
 * go through RequestUpgrade.
 */
namespace Mirelo.Game;

/// <summary>A gate that acts once on the card that passes it: on its value, its colour tier or its level.</summary>
public sealed partial class GateController : CardContact
{
    public enum GateType { Addition, Subtraction, Multiplication, Division, Color, Upgrade }

    public enum GateColor { Silver, Gold, Diamond }

    public GateType gateType;
    public GateColor gateColor;
    public MeshRenderer gateDoorMesh = null!;

    /// <summary>The amount that is added or taken, or the factor.</summary>
    public float gateValue;

    public WorldLabel gateValueText = null!;
    public Template goodParticlesEffect = null!;
    public Template badParticlesEffect = null!;

    public bool IsPositive => gateType is GateType.Addition or GateType.Multiplication;

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// The label is not tied to gateValue, so this has to run again whenever the value or type
    /// changes after the start. Colour and upgrade gates return early because they have no amount
    /// to show.
    /// </summary>
    public void UpdateTextValues()
    {
        if (gateType is GateType.Color or GateType.Upgrade)
            return;

        gateDoorMesh.OwnMaterial().Color = IsPositive ? LevelManager.instance.goodGateColor : LevelManager.instance.badGateColor;
        // The card gains and loses whole amounts, so a gate shows the whole amount that it will make.
        gateValueText.Text = gateType switch
        {
            GateType.Addition => "+$" + Game.ShownMoney(MathF.Round(gateValue)),
            GateType.Subtraction => "-$" + Game.ShownMoney(MathF.Round(gateValue)),
            GateType.Multiplication => "x" + VariablesExtensions.Rounding(gateValue),
            _ => "/" + VariablesExtensions.Rounding(gateValue),
        };
    }

    protected override void OnCreate()
    {
        // Only a type already set on the template is seen here; one assigned after Spawn comes too
        // late to register the gate.
        if (gateType == GateType.Upgrade)
            upgradeGateInstance = this;
    }

    protected override void OnStart()
    {
        // Written at the start and not on creation, since builders such as LevelController assign
        // the type and value after Spawn.
        UpdateTextValues();
        if (gateType == GateType.Upgrade)
            SetUpUpgrade();
        else if (gateType == GateType.Color)
            Game.isLevelWithColorGate = true;
    }

    protected override void OnCardEnter(CardController card)
    {
        switch (gateType)
        {
            case GateType.Color:
                Game.hasPassedColorGate = true;
                // The enum counts from 0 but the card's tiers count from 1, so Silver passes 1,
                // Gold 2 and Diamond 3. Reordering GateColor would change the tiers.
                card.CardColorChanging((int)gateColor + 1, true);
                break;
            case GateType.Upgrade:
                RequestUpgrade();
                break;
            default:
                ChangeValue(card);
                break;
        }

        Owner.SetActive(false);
    }

    void ChangeValue(CardController card)
    {
        // The type alone decides the count and the particles, whatever the size of the factor.
        if (IsPositive)
            Game.positiveGatesTriggered++;
        else
            Game.negativeGatesTriggered++;

        card.CardValueChanging(ChangeTo(card.cardValue), isPopText: true);
        (IsPositive ? goodParticlesEffect : badParticlesEffect).Spawn(CardController.instance.Owner);
    }

    /// <summary>
    /// Gives the difference to apply, not the new value, as CardValueChanging expects. A card worth
    /// 100 gets 150 - 100 = 50 from a factor of 1.5, and -(100 - 25) = -75 from a divisor of 4.
    /// </summary>
    float ChangeTo(float value) => gateType switch
    {
        GateType.Addition => gateValue,
        GateType.Subtraction => -gateValue,
        GateType.Multiplication => value * gateValue - value,
        _ => -(value - value / gateValue),
    };
}
