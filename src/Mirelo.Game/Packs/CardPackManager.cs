/*
 * Moves the pack bar on after a level and brings packs on screen. ActivateCardPackManager takes
 * the saved percentage as the bar's start and Game.packPercentage as its goal, and FillBar counts
 * from one to the other. A full bar shows completedPanel, while a partial one goes on to the
 * battle prompt through OfferBattle. OpenPack and OpenSecondPack switch on objects already in
 * place, whereas OpenSpecialPack spawns its pack and sets it up.
 */
using System.Collections;
using System.Globalization;

namespace Mirelo.Game;

/// <summary>The pack bar that fills after each level, and every way in which a pack comes on screen.</summary>
public sealed class CardPackManager : SceneSingleton<CardPackManager>
{
    public const float Full = 100;

    /// <summary>
    /// Used until a pack has been opened. It fills an empty bar in three levels: 34, 68, then 102
    /// clamped to 100.
    /// </summary>
    const int FirstPackRate = 34;
    const int FirstBattleOfferLevel = 4;
    const int FadeSteps = 8;
    const float PauseSeconds = 0.75f;
    const float CountStepSeconds = 0.015f;

    public Image background = null!;
    public SceneObject packProgressPanel = null!;
    public Slider packProgressSlider = null!;
    public Label packProgressText = null!;
    public UiRect packProgressTextRectTransform = null!;
    public SceneObject completedPanel = null!;
    public SceneObject secondPackPanel = null!;
    public Template cardPackPrefab = null!;
    public SceneObject cardPackFree = null!;
    public SceneObject cardPackRv = null!;
    public float percentage;

    static GameManager Game => GameManager.instance;

    /// <summary>How far above the panel's middle the bar stands at a percentage.</summary>
    public static float HeightAt(float percent) => percent * 7.5f - 300;

    public void ActivateCardPackManager()
    {
        // Read before the gain is added, so that the bar has a start to count from. The goal is
        // kept apart in Game.packPercentage.
        percentage = SaveManager.instance.activeSave.playerSaveData.packPercentage;
        ShowPercentage(percentage);

        // A full bar that was never shown, because the game was closed, still pays out: the slider starts full.
        var gain = Game.packsOpened <= 0 ? FirstPackRate : Game.pack_level_rate;
        Game.packPercentage = Game.packPercentage < Full ? Math.Clamp(Game.packPercentage + gain, 0, Full) : 0;
        Run(FillBar());
    }

    /// <summary>
    /// A false argument only asks for the reward video and leaves the bar on screen. A true one
    /// opens cardPackFree or cardPackRv, depending on double_packs.
    /// </summary>
    public void OpenPack(bool isFirstPack)
    {
        if (!isFirstPack)
        {
            AdsManager.instance.OpenSecondPackRewardVideo();
            return;
        }

        HideBar();
        (Game.double_packs ? cardPackFree : cardPackRv).SetActive(true);
    }

    public void OpenSecondPack()
    {
        secondPackPanel.SetActive(false);
        cardPackRv.SetActive(true);
    }

    public void OpenSpecialPack(PackCardType packedCardType, int cardsPackAmount, int maxLevel)
    {
        var pack = cardPackPrefab.Spawn().Get<CardPackController>();
        pack.packCardType = packedCardType;
        pack.cardsPackAmount = cardsPackAmount;
        pack.packMaxLevel = maxLevel;
        pack.isPackFree = true;
        // This must be false for cardsPackAmount to count, since the controller's OnStart
        // otherwise replaces it with the game's setting. The fields are set straight after the
        // spawn because OnStart reads them.
        pack.isPackEol = false;
    }

    public void PromptSecondPack()
    {
        Analytics.instance.SuggestRewardAdAnalytics("Second Pack Suggested");
        cardPackFree.SetActive(false);
        secondPackPanel.SetActive(true);
    }

    public void LoseItButton()
    {
        secondPackPanel.SetActive(false);
        // Version 3 goes straight to the restart, without the battle prompt. Both ways end in the
        // save below.
        if (Game.battle_version == 3)
            Game.RestartFunction();
        else
            CardController.instance.ShowBattlePrompt();
        SaveManager.instance.Save();
    }

    public void NextLevelButton() => Game.HasWon = true;

    protected override void OnCreate() => packProgressTextRectTransform = packProgressText.Owner.Rect;

    protected override void OnFrame()
    {
        if (!Game.isTesting)
            return;
        if (Keyboard.WasPressed(Key.U))
            ActivateCardPackManager();
        if (Keyboard.WasPressed(Key.P))
            OpenPack(isFirstPack: true);
    }

    IEnumerator FillBar()
    {
        yield return Wait.Seconds(PauseSeconds);
        background.Owner.SetActive(true);
        // Alpha runs from 0 to 0.7 in eight steps, so the background never turns fully black.
        for (var step = 0; step < FadeSteps; step++)
        {
            background.Color = Color.Black.WithAlpha(step * 0.1f);
            yield return Wait.Seconds(0.01f);
        }

        packProgressPanel.SetActive(true);
        yield return Wait.Seconds(PauseSeconds);
        // The extra 1 lets a fractional goal be reached, and Min keeps the bar from passing it:
        // from 10 to 12.5 it shows 10, 11, 12 and 12.5.
        for (var value = percentage; value < Game.packPercentage + 1; value++)
        {
            ShowPercentage(Math.Min(value, Game.packPercentage));
            yield return Wait.Seconds(CountStepSeconds);
        }

        // Tests the slider and not packPercentage. A bar that started full has a goal of 0, so the
        // loop above is skipped while the slider still stands at its start.
        if (packProgressSlider.Value >= Full)
        {
            completedPanel.SetActive(true);
            Game.packPercentage = 0;
        }
        else
        {
            // Has to be yielded: a bare call to an iterator method would run none of its body.
            yield return OfferBattle();
        }
        SaveManager.instance.Save();
    }

    IEnumerator OfferBattle()
    {
        // The test guards only the pause and the hiding of the bar. ShowBattlePrompt is called
        // either way, and below level 4 the bar is still up when it is.
        if (Game.levelNo >= FirstBattleOfferLevel && Game.battle_frequency != "never" && Game.battle_version != 3)
        {
            var hasManyCards = VariablesExtensions.GetUnlockedCardType(Game.gameCardData).Count > 4;
            yield return Wait.Seconds(Game.basketball_available && hasManyCards ? 1 : 0.5f);
            HideBar();
        }
        CardController.instance.ShowBattlePrompt();
    }

    void ShowPercentage(float value)
    {
        packProgressSlider.Value = value;
        packProgressText.Text = packProgressSlider.Value.ToString("F0", CultureInfo.InvariantCulture) + "%";
        // The label climbs with the bar: -300 at 0 percent, 0 at 40 and 450 at 100.
        packProgressTextRectTransform.Offset = new Vector2(0, HeightAt(packProgressSlider.Value));
    }

    void HideBar()
    {
        background.Owner.SetActive(false);
        packProgressPanel.SetActive(false);
        completedPanel.SetActive(false);
    }
}
