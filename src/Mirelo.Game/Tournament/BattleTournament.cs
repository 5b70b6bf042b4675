/*
 * Runs the tournament from its home button to the start of a battle. UnlockTournamentUI introduces
 * it once, OpenTournament resets the run and fills the panel, and EnterTournament charges the fee
 * and switches the game to Battling. OnFrame keeps the buttons in line with that state. The run's
 * progress lives in playerRound, winningAmount, hasWonFinal and isClaiming, which the prize and
 * round code share, so OpenTournament has to come before a new run.
 */
using PlayingState = Mirelo.Game.GameManager.PlayingState;

namespace Mirelo.Game;

/// <summary>A ladder of five battles. It outlives the scenes, so one panel takes the entry and shows every result.</summary>
public sealed partial class BattleTournament : PersistentSingleton<BattleTournament>
{
    public const int FinalRound = 4;
    /// <summary>
    /// Sorting orders of tournamentCanvas, shared with UnlockStagePopUp: raised for an
    /// announcement, resting otherwise.
    /// </summary>
    public const int RestingOrder = 1, RaisedOrder = 3;
    public const string OpenClip = "Tournament Open Animation";
    public const string UnlockedClip = "Tournament Tutorial Unlocked Animation";
    public const string PointingClip = "Tournament Tutorial Open Button Animation";
    public const string HandlessClip = "Tournament Tutorial Open Button Without Hand Animation";

    const string RoundPreference = "playerRound";
    const int CardsToTakePart = 5;

    /// <summary>
    /// Indexed by round, so it needs one entry for every value from 0 to FinalRound.
    /// </summary>
    static readonly string[] RoundNames = ["last 32", "last 16", "quarter", "semi-final", "final"];

    public Canvas tournamentCanvas = null!;
    public SceneObject tournamentButton = null!;
    public SceneObject tournamentPanel = null!;
    public SceneObject tournamentTutorialPanel = null!;
    public Animation tournamentCanvasAnimation = null!;
    public Button enteryButton = null!, reviveButton = null!;
    public SceneObject claimButton = null!, loseClaimButton = null!, loseLaterButton = null!, closeTournamentButton = null!;
    public SceneObject winningPanel = null!, winChoicesPanel = null!, loseChoicesPanel = null!;
    public string roundName = RoundNames[0];
    public bool hasRevived;
    public SceneObject playerAvatar = null!;
    public List<SceneObject> roundPanels = [];

    int _playerRound;

    /// <summary>From 0 to the final's 4. In progression mode it is remembered, and 5 means that the final is won.</summary>
    public int playerRound
    {
        get => _playerRound;
        set
        {
            _playerRound = value;
            // A classic run stays in memory, so it cannot overwrite the round remembered for
            // progression mode.
            if (Game.tournament_progression)
                Preferences.SetInt(RoundPreference, value);
            RefreshTournamentTabs();
        }
    }

    static GameManager Game => GameManager.instance;

    /// <summary>
    /// The checks run from left to right: the save must be loaded and gameCardData present before
    /// the cards are counted. OnFrame asks every frame, so this also has to hold during loading.
    /// </summary>
    static bool IsUnlocked => SaveManager.IsLoaded
        && Game is { battle_version: 3, gameCardData: not null }
        && Game.levelNo >= Game.first_battle_level
        && VariablesExtensions.GetUnlockedCardType(Game.gameCardData).Count >= CardsToTakePart;

    public void UnlockTournamentUI()
    {
        tournamentButton.SetActive(IsUnlocked);
        var player = SaveManager.instance.activeSave.playerSaveData;
        if (!IsUnlocked || player.hasViewedTournamentTutorial)
        {
            // A run that began in the middle of the introduction has left it on show.
            HideTutorial();
            return;
        }
        // Marked as seen as soon as it is shown, so the next call takes the branch above and hides
        // the tutorial.
        player.hasViewedTournamentTutorial = true;
        tournamentTutorialPanel.SetActive(true);
        TutorialAnimation(UnlockedClip);
        tournamentCanvas.ScreenMatch = ScreenMatch.MatchWidthOrHeight;
        tournamentCanvas.SortingOrder = RaisedOrder;
    }

    public void TutorialAnimation(string animationName)
    {
        // Without the unlock tutorial the pointing clip is swapped for the one without a hand, and
        // the tutorial hides itself after a short delay. Other clips play as asked.
        if (animationName == PointingClip && !Game.tournament_unlock_tutorial)
        {
            animationName = HandlessClip;
            After(1, HideTutorial);
        }
        tournamentCanvasAnimation.Play(animationName);
    }

    public void HideTutorial()
    {
        tournamentTutorialPanel.SetActive(false);
        // Left raised, the button would show through the album.
        tournamentCanvas.SortingOrder = RestingOrder;
    }

    public void OpenTournament()
    {
        hasRevived = hasWonFinal = isClaiming = false;
        ShowChoices(null);
        // A remembered 5, meaning a won final, becomes 4, so the player meets the final again. The
        // setter writes the clamped value back. This has to come before the avatar's panel and the
        // fee, which are both looked up by playerRound.
        playerRound = Game.tournament_progression ? Math.Clamp(Preferences.GetInt(RoundPreference), 0, FinalRound) : 0;
        roundName = RoundNames[0];
        winningAmount = 0;
        winningPanel.SetActive(false);
        playerAvatar.SetParent(roundPanels[playerRound]);
        playerAvatar.LocalPosition = playerAvatar.LocalPosition.WithY(0);

        HideTutorial();
        SetEnteryPrice();
        SetPrizeCard();
        SetPrizeAmounts();
        ShowPanel();
        tournamentCanvas.ScreenMatch = ScreenMatch.Expand;
        // Runs as a coroutine because the tabs may have to wait for their unlock levels.
        Run(CheckForLockingTabsAndSetupEnterBattleBtn());
    }

    public void EnterTournament()
    {
        // Already entered: a second press must not charge again.
        if (Game.playingState == PlayingState.Battling || !CollectionDeck.CanPickBattleCards)
            return;
        CamerasProvider.Instance.SetActiveMainCamera(false);
        CamerasProvider.Instance.SetActiveDeckCollectionCamera(true);
        Game.currency -= enteryPrice;
        Analytics.instance.PlayerSpendMoney("TournamentEntry");
        Analytics.instance.TournamentAnalytics("Start");
        // From here on the guard at the top rejects further presses, and OnFrame hides the home
        // and close buttons.
        Game.playingState = PlayingState.Battling;
        MainCanvas.instance.UpdateCurrencyText();
        tournamentCanvas.SortingOrder = RestingOrder;
        tournamentPanel.SetActive(false);
        if (Scenes.ActiveName is SceneNames.Runner or SceneNames.RunnerOldUi)
            CollectionDeck.instance.OpenBattlePickCollectionDeck();
    }

    protected override void OnFrame()
    {
        reviveButton.Interactable = AdsManager.instance.CanShowRewardedVideo;
        // The pattern covers both states, so this reads as unlocked and either idle or battling.
        // The canvas stays on during a battle because the results appear on it.
        var isShown = IsUnlocked && Game.playingState is PlayingState.Idle or PlayingState.Battling;
        var isAtHome = isShown && Game.playingState == PlayingState.Idle;
        tournamentCanvas.Owner.SetActive(isShown);
        tournamentButton.SetActive(isAtHome);
        closeTournamentButton.SetActive(isAtHome);
        // In progression mode the lock check and the round results decide about the entry button,
        // and setting it here would undo their choice every frame.
        if (!Game.tournament_progression)
            enteryButton.Owner.SetActive(isAtHome);
    }

    void ShowPanel()
    {
        tournamentPanel.SetActive(true);
        TutorialAnimation(OpenClip);
    }

    /// <summary>
    /// Shows one group of choices and hides the other two; null hides all three.
    /// </summary>
    void ShowChoices(SceneObject? shown)
    {
        winChoicesPanel.SetActive(shown == winChoicesPanel);
        loseChoicesPanel.SetActive(shown == loseChoicesPanel);
        claimButton.SetActive(shown == claimButton);
    }
}
