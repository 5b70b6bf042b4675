/*
 * Plays the change of a card's look when its value or level moves. UpgradeCard and DowngradCard
 * first let CardLevelCheck settle the level, then burn the face out, swap materials and burn it in
 * again; power, level board and theme follow only once the face is back. CardLevelCheck leaves
 * word of a level change in the two flags, which Swap reads and clears.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class CardController
{
    public bool isCardUpgrading;
    public bool isCardDowngrading;
    public SceneObject levelBoard = null!;
    MeshRenderer _levelBoardMeshRenderer = null!;

    /// <summary>What the level board wears, as last put on.</summary>
    public Material?[] levelBoardMaterials = [];

    public IEnumerator UpgradeCard(bool isFlipping)
    {
        CardLevelCheck();
        // The new model is put on before the burn, whereas a downgrade burns the old one away
        // first. With the simple background there is no burn out, only the burn in.
        ChangeCardModelIfNeeded();
        if (isFlipping)
        {
            Flip();
            priceTagAnimation.Play(PriceTagClip);
        }

        if (!Game.card_background_simple)
            yield return Dissolve(Color.Green).Out();
        Swap(ref isCardUpgrading);
        yield return DissolveIn(Color.Green);
    }

    public IEnumerator DowngradCard()
    {
        CardLevelCheck();
        priceTagAnimation.Play(PriceTagClip);
        yield return Dissolve(Color.Red).Out();
        ChangeCardModelIfNeeded();
        Swap(ref isCardDowngrading);
        yield return DissolveIn(Color.Red);
    }

    void Flip()
    {
        AudioController.instance.PlaySFX(Sfx.CardSpin);
        PlayerController.instance.HandUpgradeAnimation();
        cardAnimator.SetTrigger(PlayerController.UpgradeTrigger);
    }

    /// <summary>
    /// The flag is shared by overlapping routines: if two gains raise the level during one burn,
    /// the first to get here does the full refresh for both and the second only renews the
    /// materials.
    /// </summary>
    void Swap(ref bool hasLevelChanged)
    {
        if (!hasLevelChanged)
        {
            RefreshCardMaterials();
            return;
        }

        hasLevelChanged = false;
        CardColorChanging(cardColor, isColorGate: false);
        GateController.upgradeGateInstance?.UpgradeDoorStatus();
        UpdateLinearCardEol();
    }

    IEnumerator DissolveIn(Color edge)
    {
        yield return Dissolve(edge).In();
        RefreshPower();
        if (Game.automaticEnvironmentChange && EnvironmentController.instance.environmentType != Level.cardEnvironmentType)
            ShowThemeOfLevel();
    }

    CardDissolve Dissolve(Color edge) => new(cardSkinnedMesh, edge);

    /// <summary>
    /// In linear progression the colour tier adds to the power and picks the second badge: level
    /// power 4 with colour 2 gives power 6 and badges[3], so battleMaterials needs at least
    /// cardColor + 2 entries.
    /// </summary>
    void RefreshPower()
    {
        var badges = Level.battleMaterials;
        cardPower = Level.cardPower + (Game.linear_progression ? cardColor : 0);
        WearOnBoard(Game.linear_progression ? [badges[0], badges[cardColor + 1]] : badges);
    }

    void WearOnBoard(Material?[] materials) => _levelBoardMeshRenderer.Materials = levelBoardMaterials = materials;
}
