/*
 * Shows what the player has earned, as spawned cabinets or as poster materials, depending on
 * linear_progression. SetVariables waits for the save, then decides whether the button and the
 * tutorial appear. OpenRewardButton fills the display, OnFrame lets a swipe scroll the cabinets
 * while the panel is open, and CloseRewardButton clears them. Opening appends to cabinets and
 * cabinetsAmount, so a close has to come between two openings.
 */
using System.Collections;

namespace Mirelo.Game;

/// <summary>The trophy display: a stack of cabinets for the linear album, a board of posters for the character album.</summary>
public sealed class RewardsDeck : SceneSingleton<RewardsDeck>
{
    public const float CabinetPitch = 3.5f;

    const int FirstLevel = 5;
    const int BlockSize = AlbumSlot.PerPage;
    const int RaisedOrder = 2;

    public bool isTouched;
    public Vector2 touchDrag;
    public CardData pickedCardData = null!;
    public SceneObject rewardPanel = null!;
    public SceneObject rewardButton = null!;
    public SceneObject rewardTutorial = null!;
    public SceneObject rewardCanvas = null!;
    public SceneObject rewardPoster = null!;
    public List<Toggle> categoryTabs = [];
    public ParticleSystem rewardParticleSystem = null!;

    /// <summary>The root of the stack, which a swipe pushes by its rigid body.</summary>
    public SceneObject rewardCabinet = null!;

    public Template cabinetPrefab = null!;
    public List<SceneObject> cabinets = [];
    public int cabinetsAmount;

    static GameManager Game => GameManager.instance;

    static PlayerSaveData Player => SaveManager.instance.activeSave.playerSaveData;

    public IEnumerator SetVariables()
    {
        while (!SaveManager.IsLoaded)
            yield return null;

        pickedCardData = CardController.instance.cardData;
        var isAvailable = Game.reward_availability && Game.levelNo >= FirstLevel;
        rewardButton.SetActive(isAvailable);
        rewardPoster.SetActive(!Game.linear_progression);
        rewardCabinet.SetActive(Game.linear_progression);
        // Tabs are indexed by card type. The linear album hides them all, the character album just
        // Basketball when that group is unavailable.
        if (Game.linear_progression)
            categoryTabs.ForEach(tab => tab.Owner.SetActive(false));
        else if (!Game.basketball_available)
            categoryTabs[(int)CardInformation.CardType.Basketball].Owner.SetActive(false);
        if (isAvailable && !Player.hasViewedRewardTutorial)
            CheckTutorial();
    }

    public void OpenRewardButton()
    {
        pickedCardData = CardController.instance.cardData;
        if (Game.linear_progression)
            StackCabinets();
        else
            HangPosters();
    }

    public void CloseRewardButton()
    {
        // The count has to return to 0 with the list, because it sets the height of the next
        // cabinet spawned.
        cabinets.ForEach(cabinet => cabinet.Destroy());
        cabinets.Clear();
        cabinetsAmount = 0;
    }

    protected override void OnFrame()
    {
        if (Game.linear_progression && Game.playingState == GameManager.PlayingState.Idle && rewardPanel.IsActive)
            Controls();
    }

    /// <summary>
    /// The length test keeps out a short last chunk, whose levels may all be owned without filling
    /// a block.
    /// </summary>
    static bool IsComplete(bool[] block) => block.Length == BlockSize && !block.Contains(false);

    /// <summary>
    /// A character can yield both posters: with the first BlockSize levels owned and a later one
    /// missing, the unlocked poster comes first, then the locked one. With every level owned, only
    /// the unlocked one is left.
    /// </summary>
    static IEnumerable<Material> PostersOf(CardData character)
    {
        var owned = VariablesExtensions.GetCardType(character).cardsUnlocked;
        if (IsComplete([.. owned.Take(BlockSize)]))
            yield return character.cardInformation.cardPosterUnlocked[0];
        if (owned.Contains(false))
            yield return character.cardInformation.cardPosterLocked[0];
    }

    void CheckTutorial()
    {
        if (!VariablesExtensions.GetCardType(pickedCardData).cardsUnlocked.Chunk(BlockSize).Any(IsComplete))
            return;
        rewardCanvas.Get<Canvas>().SortingOrder = RaisedOrder;
        rewardTutorial.SetActive(true);
    }

    void StackCabinets()
    {
        // The first opening counts as having seen the tutorial, and saving that keeps SetVariables
        // from checking for it again.
        if (!Player.hasViewedRewardTutorial && Game.levelNo >= FirstLevel)
        {
            Player.hasViewedRewardTutorial = true;
            SaveManager.instance.Save();
            rewardParticleSystem.Play();
        }

        foreach (var block in pickedCardData.cardLevelData.Chunk(BlockSize).Where(block => block[0].cardModel != null))
        {
            // Cabinets go down in steps of 3.5: 0, -3.5, -7. The factor counts spawned cabinets,
            // so a block skipped for lack of a model leaves no gap.
            var cabinet = cabinetPrefab.Spawn(rewardCabinet).At(0, -CabinetPitch * cabinetsAmount).Get<RewardCabinet>();
            cabinet.cabinetCharacterNumber = block[0].cardLevel;
            cabinet.rewardedCardData = pickedCardData;
            cabinet.SetCabinetReward();
            cabinets.Add(cabinet.Owner);
            cabinetsAmount++;
        }
    }

    void HangPosters()
    {
        var type = (int)pickedCardData.cardInformation.cardType;
        var group = CardsManager.instance.androidCardsDataList[type];
        categoryTabs[type].IsOn = true;
        rewardPoster.GetInChildren<MeshRenderer>().Materials =
            [group.themeRewardPoster, .. group.cardsData.SelectMany(PostersOf)];
    }

    void Controls()
    {
        if (SwipeReader.Read(ref isTouched) is { } swipe)
        {
            touchDrag = swipe * (Game.touch_sensitivity * Clock.Delta);
            rewardCabinet.Get<Rigidbody>().AddForce(Vector3.UnitY * touchDrag.Y);
        }

        // Three cabinets give 2 * 3.5 = 7, which lifts the lowest to where the first began.
        // Without Math.Max an empty stack would give -3.5, and Math.Clamp throws when its maximum
        // is below its minimum.
        var highest = Math.Max(0, cabinetsAmount - 1) * CabinetPitch;
        rewardCabinet.LocalPosition = new Vector3(0, Math.Clamp(rewardCabinet.LocalPosition.Y, 0, highest), 0);
    }
}
