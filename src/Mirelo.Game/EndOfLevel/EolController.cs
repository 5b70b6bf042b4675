/*
 * Sets up the end stretch and routes the card through it. OnStart runs SetVariables, which waits
 * for the save and prepares the battle rows if that version is on. When the card enters the
 * trigger, OnTriggerEnter starts the fight or goes straight to EolTriggerFinish; after a fight,
 * CardController.EndFight calls that same method. EolTriggerFinish acts once and either ends the
 * run or hands over to the battle rows.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>The stretch after the course: it meets the card, opens the fight if one is due, and closes the run.</summary>
public sealed partial class EolController : SceneSingleton<EolController>
{
    /// <summary>The values of <see cref="GameManager.eol_version"/>.</summary>
    public const int FightVersion = 1, BattleRowsVersion = 2;

    const float CentringSeconds = 0.5f;

    public CardData pickedCardData = null!;
    public SceneObject eolCardDeck = null!;
    public SceneObject eolMultiplierWalls = null!;
    public List<ParticleSystem> eolConfetti = [];
    public bool isEolTriggered;

    /// <summary>Whether the beaten boss is hit away along the multiplier track.</summary>
    public static bool HasMultiplierTrack => Game.eol_fight_multiplier_walls && Game.eol_version == FightVersion;

    static GameManager Game => GameManager.instance;

    static CardController Card => CardController.instance;

    /// <summary>
    /// A fight needs both the switch and a character on the carried card's current level; otherwise
    /// the card goes straight to the finish.
    /// </summary>
    static bool IsFightDue => Game.eol_3d_fight && Card.cardData.cardLevelData[Card.cardLevel].cardCharacter is not null;

    public IEnumerator SetVariables()
    {
        characterCards.AddRange(characterPage.ChildrenTagged(AlbumSlot.Tag));
        while (!SaveManager.instance.hasLoaded)
            yield return null;

        if (isTestFighting)
            Game.levelNo = testLevel;
        // PrepareBattleRows reads pickedCardData, so it has to be set first.
        pickedCardData = Card.cardData;
        if (Game.eol_3d_fight && HasMultiplierTrack)
            eolMultiplierWalls.SetActive(true);
        if (Game.eol_version == BattleRowsVersion)
            PrepareBattleRows();
        RefreshAlbumPage();
    }

    public void EolTriggerFinish(Collider collider, bool hasWon)
    {
        if (isEolTriggered || collider.Owner.Tag != CardContact.CardTag)
            return;

        isEolTriggered = true;
        if (isFightTriggered)
            CloseArena();
        if (hasWon)
            eolConfetti.ForEach(confetti => confetti.Play());
        // Any other version keeps the run going here and leaves EndRun to FinishEol.
        if (Game.eol_version == FightVersion)
            EndRun();
        else
            EnterBattleRows();
        SetCardPlacement();
    }

    protected override void OnStart() => Run(SetVariables());

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != CardContact.CardTag)
            return;

        if (IsFightDue)
        {
            Run(StartFighting());
            EolAlbumDeactivator.Instance.SetAlbumDeckActive(true);
            Card.SaveLocalPositionAndRotation();
        }
        else
        {
            EolTriggerFinish(other, hasWon: true);
        }
    }

    static void EndRun()
    {
        Game.IsEol = true;
        PlayerController.instance.Owner.TweenLocalX(0, CentringSeconds);
        Card.isEol = true;
    }
}
