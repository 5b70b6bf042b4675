/*
 * Chooses and spawns the course of a level and works out how much value its gates should add.
 * LoadCourse waits for the save, then takes the linear or the character path; each sets
 * courseValue where it needs one and ends in a ready-made template or a generated course. Every
 * path spawns through LoadRecordingCourse, which keeps a single current course. The generated
 * kinds then pass courseLevel and the rounded courseValue to CourseController.
 */
using System.Collections;

namespace Mirelo.Game;

public sealed partial class CardController
{
    const int LastFixedLevel = 3;
    const int LastScriptedCourseLevel = 6;

    public Template course = null!;
    public List<Template> firstCourses = [];
    public List<Template> firstLinearCourses = [];
    public List<Template> _customLevelsPresets = [];
    public SceneObject? currentCourse;

    /// <summary>How many levels have been completed with this card.</summary>
    public int courseLevel;

    /// <summary>What the course's addition gates add up to.</summary>
    public float courseValue;

    public List<float> startCourseProgression = [];

    /// <summary>The course values of linear progression, by course level, as far as the card has come.</summary>
    public List<float> coursesValues = [];

    /// <summary>The growth factor of the course economy in use.</summary>
    public float courseLevelValueMultiplier;

    /// <summary>The card level that a perfect run reaches, by course level, for each remote outcome type.</summary>
    public List<int> animalCourseCardOutcomeLevel = [], rarityCourseCardOutcomeLevel = [], mixCourseCardOutcomeLevel = [];

    public bool IsCourseLoaded { get; private set; }

    public IEnumerator LoadCourse()
    {
        // Stays false until the spawning is done, so others can wait on it. It turns true even
        // when spawning is disabled.
        IsCourseLoaded = false;
        while (!SaveManager.IsLoaded)
            yield return null;

        if (!Game.courseSpawnDisabled)
        {
            if (Game.linear_progression)
                SpawnLinearCourse();
            else
                SpawnCharacterCourse();
            ShowThemeOfLevel();
        }

        IsCourseLoaded = true;
        DailyMissions.instance.TrackMissions(MissionData.MissionObjectiveType.CharacterStreamCompleting);
    }

    /// <summary>Replaces the course by one that needs no generating.</summary>
    public void LoadRecordingCourse(Template recordingCourse)
    {
        // The old course goes first, or two would stand in the scene.
        currentCourse?.Destroy();
        currentCourse = recordingCourse.Spawn();
    }

    void SpawnCharacterCourse()
    {
        // Reads the price of the second card level, so the card data needs at least two levels.
        var (isFirstCard, secondPrice) = (Record.isFirstCard, cardData.cardLevelData[1].cardPrice);
        var economy = isFirstCard ? "medium" : Game.course_economy;
        // The first card takes course levels 0 to 6 from startCourseProgression, which therefore
        // needs seven entries. After that it follows the medium economy. An economy without a
        // factor leaves courseValue as it was.
        if (isFirstCard && courseLevel <= LastScriptedCourseLevel)
        {
            courseValue = startCourseProgression[courseLevel];
        }
        else if (CourseValues.FactorOf(economy) is { } factor)
        {
            courseValue = CourseValues.ByEconomy(economy, factor, secondPrice, courseLevel);
            courseLevelValueMultiplier = factor;
        }

        // Level numbers start at 1, hence the minus one for the list. firstCourses must cover
        // levels 1 to 3 when ftue_levels is on.
        if (Game.levelNo > LastFixedLevel)
            GenerateCourse();
        else if (Game.ftue_levels)
            LoadRecordingCourse(firstCourses[Game.levelNo - 1]);
        else
            CommonSpawnCourse();
    }

    void SpawnLinearCourse()
    {
        // Ready-made linear courses are used only as far as the list reaches, and never when
        // duplicates are to be avoided, since those courses aren't built around a target card.
        if (!Game.card_outcome_no_duplicates && Game.ftue_levels && firstLinearCourses.Count >= Game.levelNo)
        {
            LoadRecordingCourse(firstLinearCourses[Game.levelNo - 1]);
            return;
        }

        var target = Game.card_outcome_no_duplicates ? TargetLevel() : null;
        // Aims the gates at the target's price: a card worth 1,200 and a target of 5,000 need
        // 3,800. Without a target the linear values apply.
        courseValue = target is null ? CourseValues.Linear(courseLevel, coursesValues) : target.cardPrice - cardValue;
        GenerateCourse();
    }

    CardLevelData? TargetLevel()
    {
        // An empty plan and null both lead to the search below, but null marks an unknown type and
        // logs a warning. A plan that is shorter than courseLevel also falls through to the
        // search.
        List<int>? planned = Game.card_outcome_type switch
        {
            "linear" => [],
            "animal" => animalCourseCardOutcomeLevel,
            "rarity" => rarityCourseCardOutcomeLevel,
            "mix" => mixCourseCardOutcomeLevel,
            _ => null,
        };
        if (planned is null)
            Log.Warning($"Unknown card outcome type \"{Game.card_outcome_type}\"; aiming for the first card not owned.");
        else if (courseLevel < planned.Count)
            return cardData.cardLevelData[planned[courseLevel]];

        // Picks the first level in list order that is not owned, dearer than the card and above
        // its level, or null if none is left. The owned flags are read by the same index, so they
        // must cover every level.
        var owned = Record.cardsUnlocked;
        return cardData.cardLevelData
            .Where((level, index) => !owned[index] && level.cardPrice > cardValue && level.cardLevel > cardLevel)
            .FirstOrDefault();
    }

    void GenerateCourse()
    {
        // Presets serve levels 1 up to their count; later levels use the common course.
        if (Game.ftue_fixed_levels && Game.levelNo <= _customLevelsPresets.Count)
            CustomSpawnCourse();
        else
            CommonSpawnCourse();
    }

    void CustomSpawnCourse()
    {
        LoadRecordingCourse(_customLevelsPresets[Game.levelNo - 1]);
        CourseController.instance.CustomLevelGeneration(courseLevel, MathF.Round(courseValue));
    }

    void CommonSpawnCourse()
    {
        LoadRecordingCourse(course);
        // Rounding gives whole amounts, with halves going to the even number: 2.5 becomes 2.
        CourseController.instance.LevelGeneration(courseLevel, MathF.Round(courseValue));
    }

    void ShowThemeOfLevel()
    {
        EnvironmentController.instance.environmentType = Level.cardEnvironmentType;
        EnvironmentController.instance.SpawnEnvironment();
    }
}
