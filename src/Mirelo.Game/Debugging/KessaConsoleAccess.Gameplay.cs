/*
 * Gives the console its cheats and recording aids: card level, money, game speed, save reset, test
 * courses, panel visibility and card packs. Sliders and flags store values that the actions pass
 * on to the game's singletons, so editing one has no effect until its action runs. The five course
 * actions share SpawnCourse, and OnDestroy undoes the scaling that TriggerUI applies to the
 * panels.
 */
using Kessa.Sdk.MetaSystems;

namespace Mirelo.Game;

public sealed partial class KessaConsoleAccess
{
    const string CardMenu = "Gameplay/Card";
    const string PlayerMenu = "Gameplay/Player";
    const string CourseMenu = "Gameplay/Course";

    [DebuggableField(PlayerMenu, Order = 2, LayoutOption = LayoutOption.Slider, Min = 10, Max = 1000000)]
    public int moneyToAdd;

    [DebuggableField(PlayerMenu, Order = 2, LayoutOption = LayoutOption.Slider, Min = 0, Max = 10)]
    public float gameSpeed = 1;

    public Template course1 = null!, course2 = null!, course3 = null!, course4 = null!, course5 = null!;

    /// <summary>The counters, the settings, and then everything else.</summary>
    public List<SceneObject> scenePanels = [];

    [DebuggableField("UI", Order = 3)]
    public bool currencyPanel, settingsPanel, playingPanel;

    [DebuggableField("Packs", Order = 4)]
    public PackCardType packCardType = PackCardType.Any;

    [DebuggableField("Packs", Order = 4, LayoutOption = LayoutOption.Slider, Min = 3, Max = 10)]
    public int cardsInPack = 3;

    [DebuggableField("Packs", Order = 4)]
    public int maxCardLevel;

    [DebuggableAction(CardMenu, Order = 2)]
    public void UpgradeCard() => CardController.instance.UpgradeCardLevel();

    [DebuggableAction(CardMenu, Order = 2)]
    public void DowngradeCard() => CardController.instance.DowngradeCardLevel();

    [DebuggableAction(PlayerMenu, Order = 2)]
    public void IncreaseMoney()
    {
        // The currency changes first, so the counter's animation starts with the new sum in place.
        Game.currency += moneyToAdd;
        Run(MainCanvas.instance.CurrencyTextAnimation());
    }

    [DebuggableAction(PlayerMenu, Order = 2)]
    public void SetGameSpeed() => Clock.Scale = gameSpeed;

    [DebuggableAction(PlayerMenu, Order = 2)]
    public void NewSaveAfterRelaunch()
    {
        // Almost anything saves, which would bring the file straight back.
        Game.saveDisabled = true;
        // Deleted only after the flag is up, so no save can slip in between. Nothing here lowers
        // the flag again, and the game plays on without saving until it is relaunched.
        SaveManager.instance.DeleteSaveData();
    }

    [DebuggableAction(PlayerMenu, Order = 2)]
    public void ResetLevel() => Game.RestartFunction();

    [DebuggableAction(CourseMenu, Order = 2)]
    public void SpawnCourse1() => SpawnCourse(course1);

    [DebuggableAction(CourseMenu, Order = 2)]
    public void SpawnCourse2() => SpawnCourse(course2);

    [DebuggableAction(CourseMenu, Order = 2)]
    public void SpawnCourse3() => SpawnCourse(course3);

    [DebuggableAction(CourseMenu, Order = 2)]
    public void SpawnCourse4() => SpawnCourse(course4);

    [DebuggableAction(CourseMenu, Order = 2)]
    public void SpawnCourse5() => SpawnCourse(course5);

    /// <summary>
    /// ConsoleMenu trims the trailing slash, so this action joins the "UI" fields in one menu.
    /// </summary>
    [DebuggableAction("UI/", Order = 3)]
    public void TriggerUI()
    {
        // Panels are told apart by position: 0 follows currencyPanel, 1 follows settingsPanel, and
        // 2 and above follow playingPanel. Reordering the list changes what each flag controls.
        foreach (var (index, panel) in scenePanels.Index())
        {
            var isShown = index switch { 0 => currencyPanel, 1 => settingsPanel, _ => playingPanel };
            // Hides by scale, which leaves the panel's object active. A false flag hides, so
            // running this with no flag set hides them all.
            panel.LocalScale = isShown ? Vector3.One : Vector3.Zero;
        }
    }

    /// <summary>
    /// Toggles between two orientations; from any other than portrait it goes to portrait first.
    /// </summary>
    [DebuggableAction("UI/", Order = 3)]
    public void SwitchScreenOrientation() => Display.Orientation =
        Display.Orientation == ScreenOrientation.Portrait ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    [DebuggableAction("Packs", Order = 4)]
    public void OpenPack() => CardPackManager.instance.OpenSpecialPack(packCardType, cardsInPack, maxCardLevel);

    // Some panels outlive the scene, and the next scene starts with everything in view.
    protected override void OnDestroy() => scenePanels.ForEach(panel => panel.LocalScale = Vector3.One);

    /// <summary>
    /// Loads the template through the card controller, then clears the road objects found by tag
    /// and turns curved courses off.
    /// </summary>
    static void SpawnCourse(Template course)
    {
        CardController.instance.LoadRecordingCourse(course);
        Scenes.FindTagged(CourseTags.PathRoad).ForEach(road => road.Destroy());
        Game.curve_courses = false;
    }
}
