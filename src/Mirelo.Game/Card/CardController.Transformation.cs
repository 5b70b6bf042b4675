using System.Collections;

namespace Mirelo.Game;

public sealed partial class CardController
{
    const int DissolveSteps = 11;
    const float DissolveStep = 0.1f;
    const float DissolveStepSeconds = 0.03f;
    const float FullyShown = -0.1f;

    public bool isCardUpgrading;
    public bool isCardDowngrading;
    public SceneObject levelBoard = null!;

    public IEnumerator UpgradeCard(bool isFlipping)
    {
        CardLevelCheck();
        ChangeCardModelIfNeeded();
        if (isFlipping)
        {
            Flip();
            priceTagAnimation.Play(PriceTagClip);
        }

        if (!Game.card_background_simple)
            yield return Dissolve(Color.Green, from: FullyShown, DissolveStep);
        Swap(ref isCardUpgrading);
        yield return DissolveIn(Color.Green);
    }

    public IEnumerator DowngradCard()
    {
        CardLevelCheck();
        priceTagAnimation.Play(PriceTagClip);
        yield return Dissolve(Color.Red, from: FullyShown, DissolveStep);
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
        yield return Dissolve(edge, from: 1, -DissolveStep);
        SetFade(edge, FullyShown);
        RefreshPower();
        if (Game.automaticEnvironmentChange && EnvironmentController.instance.environmentType != Level.cardEnvironmentType)
            ShowThemeOfLevel();
    }

    IEnumerator Dissolve(Color edge, float from, float step)
    {
        for (var i = 0; i < DissolveSteps; i++)
        {
            SetFade(edge, from + i * step);
            yield return Wait.Seconds(DissolveStepSeconds);
        }
    }

    void SetFade(Color edge, float amount)
    {
        foreach (var material in cardSkinnedMesh.Materials.Concat(levelBoard.Get<MeshRenderer>().OwnMaterials()))
            material?.SetColor(MaterialProperty.FadeBurnColor, edge).SetFloat(MaterialProperty.FadeAmount, amount);
    }

    void RefreshPower()
    {
        var badges = Level.battleMaterials;
        cardPower = Level.cardPower + (Game.linear_progression ? cardColor : 0);
        levelBoard.Get<MeshRenderer>().Materials = Game.linear_progression ? [badges[0], badges[cardColor + 1]] : badges;
    }
}
