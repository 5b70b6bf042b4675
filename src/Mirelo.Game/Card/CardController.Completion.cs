/*
 * Closes a finished level and leads into battles. Selling or keeping a card ends in LevelComplete,
 * which leaves the result screen, opens the next one, advances the level and saves. The battle
 * half checks whether the player has enough cards, shows the offer with its top prize and acts on
 * the answer, which loads the battle or first opens the card pick.
 */
namespace Mirelo.Game;

// What follows the result screen: the level's bookkeeping, the next screen and the offer of a battle.
public sealed partial class CardController
{
    const int LastCharacterCourseLevel = 25;
    const int CardsForABattleOffer = 5;
    const float BattlePrizePerLevel = 12_500;

    public SceneObject battleLoadingScreen = null!;
    public SceneObject battleMenuButton = null!;
    public SceneObject battlePromptPanel = null!;
    public SceneObject battlePromptYes = null!;
    public SceneObject battlePromptYesPrize = null!;
    public Label battlePrizeText = null!;

    /// <summary>
    /// With basketball available only copies of the carried card's type count; otherwise the whole
    /// collection does. Five are enough.
    /// </summary>
    public bool HasEnoughForABattle =>
        HasSingleBattles && (Game.basketball_available ? CopiesOfCarriedType : Save.cardsOwnedAmount) >= CardsForABattleOffer;

    static bool HasSingleBattles => Game.battle_version is 1 or 2;

    int CopiesOfCarriedType => VariablesExtensions.GetUnlockedCardType(cardData).Count;

    bool IsBattleOnHomeScreen => HasSingleBattles && Game.battle_frequency == "home screen"
        && Game.levelNo > Game.first_battle_level && CopiesOfCarriedType >= CardsForABattleOffer;

    public static void OfferBattle(SceneObject prompt, Label prizeText)
    {
        Analytics.instance.BattlePrompt();
        // The promised top prize grows by 12,500 a level, so level 8 shows 100,000 in the form
        // ShownMoney gives it.
        prizeText.Text =
            $"{LocalizationManager.Instance.GetText("Earn Up To")} ${Game.ShownMoney(Game.levelNo * BattlePrizePerLevel)}";
        prompt.SetActive(true);
    }

    public void ShowBattlePrompt()
    {
        // One is taken off levelNo here but not for the home screen: with first_battle_level at 5,
        // this offer starts at levelNo 7 and that one at 6.
        if (HasEnoughForABattle && Game.levelNo - 1 > Game.first_battle_level && Game.battle_frequency != "never")
            OfferBattle(battlePromptPanel, battlePrizeText);
        else
            Game.HasWon = true;
    }

    public void LoadBattle()
    {
        Save.battleCount++;
        SaveManager.instance.Save();
        battleLoadingScreen.SetActive(true);
    }

    /// <summary>The result screen's answer: a battle with picked cards is played in the battle state from the start.</summary>
    public void BattleButtonFunction(string selection)
    {
        // Battle version 1 has no card pick and goes straight to LoadBattle, so its state is left
        // alone.
        if (selection == "Yes" && Game.battle_version != 1)
            Game.playingState = GameManager.PlayingState.Battling;
        AnswerBattleOffer(selection);
    }

    /// <summary>"No" goes on to the next level; "Yes" starts the battle, or first the pick of its cards.</summary>
    public void AnswerBattleOffer(string selection)
    {
        // Any other selection text does nothing.
        switch (selection)
        {
            case "No":
                Game.RestartFunction();
                break;
            case "Yes" when Game.battle_version == 1:
                LoadBattle();
                break;
            case "Yes":
                CollectionDeck.instance.OpenBattlePickCollectionDeck();
                break;
        }
    }

    static void OpenNextScreen()
    {
        var hand = PlayerController.instance;
        // If both skins were collected, the hand skin's panel is the one opened.
        if (Game.hasCollectedHandSkin || Game.hasCollectedCardBackdSkin)
            hand.Run(hand.OpenSkinPanel(Game.hasCollectedHandSkin ? SkinType.Hand : SkinType.CardBack));
        else
            PlayerController.ContinueAfterLevel();
    }

    void LevelComplete()
    {
        // The sell and keep handlers return at once when this is false, so a second tap can't end
        // the level twice.
        isEol = false;
        eolPanel.SetActive(false);
        priceTag.SetActive(false);
        EolAlbumDeactivator.Instance.SetAlbumDeckActive(true);
        OpenNextScreen();

        // The type cycles only after the fixed levels, wrapping to 0 after the last one.
        if (Game.levelNo > LastFixedLevel)
            Game.spawnableType = (Game.spawnableType + 1) % GameManager.SpawnableTypeCount;
        if (Game.start_rv_card && Game.levelNo >= Game.start_rv_card_level)
            Game.levelsWithoutStartRv++;
        // Character courses stop counting at 25; linear progression has no such cap.
        Record.courseLevel = Math.Min(Record.courseLevel + 1, Game.linear_progression ? int.MaxValue : LastCharacterCourseLevel);

        Analytics.instance.PlayerTotalMoney(Game.currency);
        DailyMissions.instance.TrackMissions(MissionData.MissionObjectiveType.LevelCompleting);
        // Raised before it is stored, so the preference holds the level to play next. The level
        // checks above still see the finished one.
        Preferences.SetInt("CurrentLevel", ++Game.levelNo);
        Game.ResetGateStatistics();
        // Keeps the speed between 0 and its maximum: 1.0 plus 0.1 under a maximum of 1.05 gives
        // 1.05.
        Game.player_speed = Math.Max(0, Math.Min(Game.player_speed + Game.hand_progressive_speed, Game.hand_max_speed));
        // Saving comes last so that it takes in the sale or the kept card as well as the new
        // course level.
        SaveManager.instance.Save();
    }
}
