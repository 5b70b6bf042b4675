namespace Mirelo.Game;

/// <summary>Runs a card battle: turns touches into card moves, answers for the computer and settles the result.</summary>
public sealed partial class BattleController : SceneSingleton<BattleController>
{
    public const string MergeHintClip = "Battle Hand Merge Animation";
    public const string FightHintClip = "Battle Hand Fight Animation";

    public int battleTime;
    public bool isInputEnabled;

    /// <summary>The cards per hand that start unlocked, and so the number of exchanges.</summary>
    public int startingCardsCount;

    public int cardsToPlayCount;

    /// <summary>The hand index of the player's first locked card.</summary>
    public int cardsToUnlock;

    public bool hasBattleStarted;
    public BattleHand playerHand = null!, npcHand = null!;
    public bool isPlayerCardsReady, isNpcCardsReady;
    public SceneObject tutorialHandPanel = null!;
    public SceneObject tutorialTextPanel = null!;

    static GameManager Game => GameManager.instance;

    bool IsShowingMergeHint => tutorialHandPanel.Get<Animation>().Current?.Name == MergeHintClip;

    // The merge hint bars the platform, so it may only be given to a hand that can follow it.
    bool IsMergeHintDue => Game.duplicates_enabled && playerHand.handCards[0].CanMergeWith(playerHand.handCards[1]);

    public void SetStartingCards()
    {
        foreach (var card in playerHand.handCards.Skip(startingCardsCount).Concat(npcHand.handCards.Skip(startingCardsCount)))
            card.isLocked = true;
        cardsToPlayCount = cardsToUnlock = startingCardsCount;
    }

    public void UnlockCard()
    {
        if (cardsToUnlock >= playerHand.handCards.Count)
            return;
        playerHand.handCards[cardsToUnlock++].UnlockCard();
        if (Game.ai_extra_cards)
            npcHand.handCards[cardsToPlayCount++].UnlockCard();
    }

    public void ShowFightHint()
    {
        tutorialHandPanel.SetActive(true);
        tutorialHandPanel.Get<Animation>().Play(FightHintClip);
    }

    protected override void OnCreate()
    {
        // Straight from the home screen the state is still Idle, which would bring its menu to the table.
        if (Game.playingState == GameManager.PlayingState.Idle)
            Game.playingState = GameManager.PlayingState.Battling;
        SetStartingCards();
        _playerPlatformMeshRendererInChildren = playerPlatform.GetInChildren<MeshRenderer>();
    }

    protected override void OnStart() => BattleStartAnalytics();

    protected override void OnFrame()
    {
        Controls();
        CheckIfHandsReady();
        battleTime = Maths.RoundToInt((float)Clock.TimeSinceSceneLoad);
    }

    void BattleStartAnalytics()
    {
        Analytics.instance.SuggestRewardAdAnalytics($"{playerHand.handCards.Count - startingCardsCount} Battle Cards to Unlock");
        if (Game.battle_version is 1 or 2)
            Analytics.instance.BattleLevelStarted();
    }

    void CheckIfHandsReady()
    {
        if (hasBattleStarted)
            return;
        isPlayerCardsReady = isPlayerCardsReady || playerHand.IsHandReady();
        isNpcCardsReady = isNpcCardsReady || npcHand.IsHandReady();
        if (isInputEnabled || playerHand.handDeckAnimation.IsPlaying || npcHand.handDeckAnimation.IsPlaying)
            return;

        isInputEnabled = true;
        if (Game.battlesLevelNo != 0 || BattleTournament.instance.playerRound != 0)
            tutorialTextPanel.SetActive(true);
        else if (IsMergeHintDue)
            tutorialHandPanel.SetActive(true);
        else
            ShowFightHint();
    }
}
