/*
 * Keeps a battle card's visible state in step with its level, colour tier and lock. The Show and
 * Refresh methods read those fields and change none of them, so callers set the fields first and
 * then refresh. The coroutines animate the face by dissolving it.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class BattleCard
{
    const int KillSteps = 49;
    const float KillStep = 0.025f;

    public SceneObject levelBoard = null!;
    public MeshRenderer cardSkinnedMesh = null!;
    public Animator cardAnimator = null!;

    /// <summary>The colour tier: 0 none, 1 Silver, 2 Gold, 3 Diamond. The computer's cards never have one.</summary>
    public int cardColor;

    public List<Texture> cardColorBackgrounds = [];

    /// <summary>What the face and the level board wear now.</summary>
    public Material?[] cardMaterials = [];
    public Material?[] levelBoardMaterials = [];

    MeshRenderer _levelBoardMeshRenderer = null!;

    public IEnumerator UpgradeCard()
    {
        cardAnimator.SetTrigger(UpgradeTrigger);
        yield return Dissolve(Color.Green).Out();
        // The face is swapped while the card is dissolved, so the change of materials is not seen.
        ShowFace();
        yield return Dissolve(Color.Green).In();
    }

    public IEnumerator CardKilled()
    {
        for (var step = 0; step < KillSteps; step++)
        {
            Dissolve(Color.Clear).Set(CardDissolve.FullyShown + step * KillStep);
            yield return Wait.Seconds(KillStep);
        }
    }

    CardDissolve Dissolve(Color edge) => new(cardSkinnedMesh, edge);

    void ShowFace()
    {
        cardSkinnedMesh.Materials = Level.levelMaterials;
        // Read after the assignment above, so the tier is painted on the new level's materials.
        // Slots 1 and 2 are painted, so a level needs at least three.
        var materials = cardSkinnedMesh.OwnMaterials();
        ColorTier.Paint(materials[1], cardColor, cardColorBackgrounds);
        ColorTier.Paint(materials[2], cardColor, cardColorBackgrounds);
        cardMaterials = materials;
    }

    void RefreshPower()
    {
        var badges = Level.battleMaterials;
        // Under linear progression the tier adds to the power: level power 30 with Gold gives 32,
        // and the second badge is badges[3].
        cardPower = Level.cardPower + (Game.linear_progression ? cardColor : 0);
        levelBoardMaterials = Game.linear_progression ? [badges[0], badges[cardColor + 1]] : badges;
        _levelBoardMeshRenderer.Materials = levelBoardMaterials;
    }

    void ShowLock()
    {
        levelBoard.SetActive(!isLocked);
        if (!IsPlayers)
            return;
        // The tag decides what a press does: a locked card asks for a video, a pickable one is
        // lifted.
        Owner.Tag = isLocked ? LockedTag : PickableTag;
        cardLock.SetActive(isLocked);
    }
}
