/*
 * Counts down while the boss is inside the chest's trigger and then opens the chest. Open draws a
 * card, hands it to CardController.SetChestCard and marks the chest in the save data, by which
 * LoadChest later hides it.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>A chest on the track. It gives a card once the boss has rested beside it, and is then gone for good.</summary>
public sealed class EolChestController : Component
{
    const int AnyLevel = 1000;

    public bool isTriggered;
    public int chestId;

    /// <summary>Seconds for which the boss still has to stay.</summary>
    public float triggerTimer;

    public Animation chestAnimation = null!;
    public SceneObject questionMark = null!;
    public SceneObject _looakAtPoint = null!;

    public event Action<SceneObject>? OnEnemyReachesChest;

    static List<bool> Opened => SaveManager.instance.activeSave.playerSaveData.eolChestsOpened;

    public IEnumerator LoadChest()
    {
        while (!SaveManager.instance.hasLoaded)
            yield return null;

        // chestId counts from 1, so chest 3 uses entry 2. A newly added entry means unopened.
        if (Opened.Count < chestId)
            Opened.Add(false);
        else if (Opened[chestId - 1])
            Owner.SetActive(false);
    }

    protected override void OnStart() => Run(LoadChest());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == EolFightingController.BossTag && GameManager.instance.eol_final_jump_clearer_tiers_enabled)
            OnEnemyReachesChest?.Invoke(_looakAtPoint);
        // The step of entry counts towards the timer too.
        OnTriggerStay(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isTriggered || other.Owner.Tag != EolFightingController.BossTag)
            return;

        // Time adds up over separate visits, as nothing here resets it: 0.5 s at steps of 0.02 s
        // takes about 25 calls.
        triggerTimer -= Clock.PhysicsStep;
        if (triggerTimer <= 0)
            Open();
    }

    void Open()
    {
        isTriggered = true;
        questionMark.SetActive(false);
        chestAnimation.Play();

        VariablesExtensions.SetNewPackCard(PackCardType.Any, AnyLevel, out _, out var type, out var id, out var level, out _);
        var picture = CardsManager.instance.Card(type, id).cardLevelData[level].cardTexture;
        CardController.instance.SetChestCard(picture, type, id, level);
        if (chestId <= Opened.Count)
            Opened[chestId - 1] = true;
    }
}
