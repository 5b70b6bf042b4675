namespace Mirelo.Game;

public sealed partial class CourseController
{
    const int FirstLevelWithExtraAddition = 8;
    const int FirstMovingCourseLevel = 5;
    const int FirstMultiplyingCourseLevel = 6;
    const float GateFactor = 2;

    public Template gatePrefab = null!;
    public int additionGatesAmount;
    public int subtractionGatesAmount;
    public List<SceneObject> additionGates = [];
    public List<SceneObject> subtractionGates = [];
    public int gateAmountNumber;
    public float totalAdditionGatesValue;
    public float totalSubtractionGatesValue;

    void StartSpawning(int courseLevel)
    {
        var places = gatesAdditionAreas.Count;
        var isGenerous = Game.levelNo >= FirstLevelWithExtraAddition || Game.first_levels_duration_increase;
        additionGatesAmount = Math.Min(places, places / 2 + (isGenerous ? 1 : 0));
        subtractionGatesAmount = places - additionGatesAmount;
        totalAdditionGatesValue = totalSubtractionGatesValue = courseValue;

        if (courseLevel >= 1)
            SpawnObstacles(isOnlyStatic: courseLevel < FirstMovingCourseLevel);
        if (courseLevel >= FirstMovingCourseLevel)
            MovingGates();
        if (courseLevel >= FirstMultiplyingCourseLevel)
            SpawnMultiplicationGates();

        // The two kinds take turns; the one with gates left over then fills the remaining places.
        while (gateAmountNumber < places)
        {
            SpawnAddGates();
            SpawnMinusGates();
        }
    }

    void SpawnAddGates() =>
        SpawnAmountGate(GateController.GateType.Addition, additionGates, additionGatesAmount, ref totalAdditionGatesValue);

    void SpawnMinusGates() => SpawnAmountGate(
        GateController.GateType.Subtraction, subtractionGates, subtractionGatesAmount, ref totalSubtractionGatesValue);

    void SpawnAmountGate(GateController.GateType type, List<SceneObject> placed, int amount, ref float pool)
    {
        if (placed.Count >= amount)
            return;

        var value = GateValues.Take(ref pool, courseValue, isLast: placed.Count + 1 == amount);
        placed.Add(SpawnGate(gatesAdditionAreas[gateAmountNumber++], type, value));
    }

    void SpawnMultiplicationGates()
    {
        foreach (var place in gatesMultiplicationAreas)
        {
            var divides = Chance.Range(0, 2) == 1;
            SpawnGate(place, divides ? GateController.GateType.Division : GateController.GateType.Multiplication, GateFactor);
        }
    }

    SceneObject SpawnGate(SceneObject place, GateController.GateType type, float value)
    {
        var gate = CustomInstantiate(gatePrefab, place).Get<GateController>();
        gate.gateType = type;
        gate.gateValue = value;
        if (gate.IsPositive)
            Game.totalPositiveGates++;
        else
            Game.totalNegativeGates++;
        return gate.Owner;
    }

    void MovingGates()
    {
        foreach (var place in gatesAdditionAreas.Concat(gatesMultiplicationAreas))
        {
            if (place.Name == CourseTags.SingleGate)
                place.Get<ObjectAnimation>().isMoving = true;
        }
    }

    void SetupAdditionGatesValuesForCustomPreset() => ShareOut(totalAdditionGatesValue, additionGates, additionGatesAmount);

    void SetupSubstractionGatesValuesForCustomPreset() =>
        ShareOut(totalSubtractionGatesValue, subtractionGates, subtractionGatesAmount);

    void ShareOut(float pool, List<SceneObject> gates, int amount)
    {
        for (var i = 0; i < gates.Count; i++)
            gates[i].Get<GateController>().gateValue = GateValues.Take(ref pool, courseValue, isLast: i + 1 == amount);
    }
}
