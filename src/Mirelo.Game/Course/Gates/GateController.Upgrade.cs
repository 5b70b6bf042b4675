/*
 * Runs the upgrade gate, which offers the card a higher level in return for a rewarded video.
 * SetUpUpgrade hides the gate, shows its offer and starts the coroutines that vary the offer and
 * follow whether a video is available. Passing the gate calls RequestUpgrade, which hands over to
 * AdsManager. A card already at the top level gets money in the gate's place.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class GateController
{
    const float OfferSeconds = 0.5f;
    const float VideoCheckSeconds = 4;

    public static GateController? upgradeGateInstance;

    /// <summary>Stands in for an upgrade gate when the card has no higher level.</summary>
    public Template moneyCollectable = null!;

    /// <summary>
    /// The level now on the door under linear progression; RequestUpgrade passes on whichever one
    /// was showing when the card went through.
    /// </summary>
    public int randomLinearLevel;

    static CardController Card => CardController.instance;

    static int TopLevel => Card.cardData.cardLevelData.Count - 1;

    /// <summary>Shows what the gate would give the card as it is now.</summary>
    public void UpgradeDoorStatus()
    {
        // Under linear progression a card below the top gets no texture here, because
        // LinearUpgradeGate keeps changing it.
        if (Card.cardLevel >= TopLevel)
            TurnIntoMoney();
        else if (!Game.linear_progression)
            ShowLevel(Card.cardLevel + 1);
    }

    protected override void OnDestroy()
    {
        // Another gate may have registered since, and its reference must survive this one's end.
        if (upgradeGateInstance == this)
            upgradeGateInstance = null;
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => upgradeGateInstance = null;

    void SetUpUpgrade()
    {
        Game.isLevelWithUpgradeGate = true;
        // The gate stays at zero size until the first check, four seconds on, finds a video ready.
        Owner.LocalScale = Vector3.Zero;
        UpgradeDoorStatus();
        if (Game.linear_progression)
            Run(LinearUpgradeGate());
        Run(EvaluateCanGateShowReward());
    }

    void TurnIntoMoney()
    {
        if (upgradeGateInstance == this)
            upgradeGateInstance = null;

        // Under the gate's parent, so that it goes when the course is replaced.
        moneyCollectable.Spawn(Owner.Parent!).Position = Owner.Position;
        Owner.Destroy();
    }

    void ShowLevel(int level) =>
        gateDoorMesh.OwnMaterial().SetTexture(MaterialProperty.BaseMap, Card.cardData.cardLevelData[level].cardTexture);

    IEnumerator LinearUpgradeGate()
    {
        while (Card.cardLevel < TopLevel)
        {
            randomLinearLevel = Chance.Range(Card.cardLevel, TopLevel);
            ShowLevel(randomLinearLevel);
            yield return Wait.Seconds(OfferSeconds);
        }
    }

    IEnumerator EvaluateCanGateShowReward()
    {
        // Availability can change during the run, so the gate may vanish again at a later check.
        while (true)
        {
            yield return Wait.Seconds(VideoCheckSeconds);
            Owner.LocalScale = AdsManager.instance.CanShowRewardedVideo ? Vector3.One : Vector3.Zero;
        }
    }

    void RequestUpgrade()
    {
        Game.hasPassedUpgradeGate = true;
        // The level is stored before the video is requested, so that it is in place for the
        // reward.
        if (Game.linear_progression)
            AdsManager.instance.upgradeGateLinearLevel = randomLinearLevel;
        AdsManager.instance.UpgradeGateRewardVideo();
    }
}
