using System.Collections;

namespace Mirelo.Game;

/// <summary>The card that the hand carries through a level.</summary>
public sealed partial class CardController : SceneSingleton<CardController>
{
    public const float MinimumValue = 10;

    public CardData cardData = null!;
    public Animator cardAnimator = null!;
    public float cardValue = MinimumValue;
    public int cardLevel;
    public int cardColor;
    public int courseLevel;
    public Template course = null!;
    public SceneObject? currentCourse;
    public float courseValue;
    public SceneObject battleLoadingScreen = null!;

    public bool StartInited { get; private set; }

    public bool IsCourseLoaded { get; private set; }

    public void CardValueChanging(float amount, bool isPopText) =>
        cardValue = Math.Max(MinimumValue, cardValue + Maths.RoundToInt(amount));

    public void CardColorChanging(int colorCode, bool isColorGate) => cardColor = colorCode;

    public void RefreshCardMaterials() { }

    public IEnumerator LoadCourse()
    {
        IsCourseLoaded = false;
        while (!Split_run.IsOpen)
            yield return null;

        LoadRecordingCourse(course);
        CourseController.instance.LevelGeneration(courseLevel, courseValue);
        EnvironmentController.instance.SpawnEnvironment();
        StartInited = IsCourseLoaded = true;
    }

    public void LoadRecordingCourse(Template recordingCourse)
    {
        currentCourse?.Destroy();
        currentCourse = recordingCourse.Spawn();
    }

    protected override void OnStart() => Run(LoadCourse());
}
