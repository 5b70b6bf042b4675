/*
 * Fills the course with gates and sets what they are worth. StartSpawning splits the places
 * between addition and subtraction, gives each kind a pool equal to courseValue, and adds
 * obstacles, movement and factor gates by course level. SpawnAddGates and SpawnMinusGates then
 * call each other, one gate at a time, until one kind is full and a loop places the rest of the
 * other. The spawned counters and gateAmountNumber are not reset here, so they must be 0 on entry.
 */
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
    public int additionGatesSpawned;
    public int subtractionGatesSpawned;

    void StartSpawning(int courseLevel)
    {
        var places = gatesAdditionAreas.Count;
        var isGenerous = Game.levelNo >= FirstLevelWithExtraAddition || Game.first_levels_duration_increase;
        // Integer division rounds down: 5 places give 2 additions and 3 subtractions, or 3 and 2
        // when generous. With no places, the minimum keeps the extra addition from being planned.
        additionGatesAmount = Math.Min(places, places / 2 + (isGenerous ? 1 : 0));
        subtractionGatesAmount = places - additionGatesAmount;
        totalAdditionGatesValue = totalSubtractionGatesValue = courseValue;

        // Levels 1 to 4 ask for static obstacles only; level 0 gets none.
        if (courseLevel >= 1)
            SpawnObstacles(isOnlyStatic: courseLevel < FirstMovingCourseLevel);
        if (courseLevel >= FirstMovingCourseLevel)
            MovingGates();
        if (courseLevel >= FirstMultiplyingCourseLevel)
            SpawnMultiplicationGates();

        // The two kinds take turns; the one with gates left over then fills the remaining places.
        SpawnAddGates();
    }

    void SpawnAddGates()
    {
        // With 2 additions and 3 subtractions, the turns place two of each, and this test then
        // leaves the third subtraction to SpawnSubtractionGates.
        if (additionGatesSpawned >= additionGatesAmount)
        {
            SpawnSubtractionGates();
            return;
        }

        PlaceInTurn(GateController.GateType.Addition, GenerateIndividualAddGateValue(), additionGates, additionGatesAmount,
            ref additionGatesSpawned, ref totalAdditionGatesValue);
        SpawnMinusGates();
    }

    void SpawnMinusGates()
    {
        // The mirror case: 3 additions and 1 subtraction go addition, subtraction, addition, and
        // the last addition is left to SpawnAdditionGates.
        if (subtractionGatesSpawned >= subtractionGatesAmount)
        {
            SpawnAdditionGates();
            return;
        }

        PlaceInTurn(GateController.GateType.Subtraction, GenerateIndividualMinusGateValue(), subtractionGates,
            subtractionGatesAmount, ref subtractionGatesSpawned, ref totalSubtractionGatesValue);
        SpawnAddGates();
    }

    /// <summary>The last gate of a kind takes what is left of its pool, so the kind adds up to the course value.</summary>
    void PlaceInTurn(
        GateController.GateType type, float value, List<SceneObject> placed, int amount, ref int spawned, ref float pool)
    {
        // With a pool of 30 and three gates, draws of 12 and 10 leave 8 for the last one, whatever
        // was drawn for it.
        placed.Add(SpawnAmountGate(type, spawned + 1 == amount ? pool : value));
        (pool, spawned) = (pool - value, spawned + 1);
    }

    // The rest of one kind at once, from a copy of its pool: the kind's own count and pool stay as they are.
    void SpawnAdditionGates()
    {
        var (pool, spawned) = (totalAdditionGatesValue, additionGatesSpawned);
        while (spawned < additionGatesAmount)
        {
            PlaceInTurn(GateController.GateType.Addition, GenerateIndividualAdditionGateValue(ref pool), additionGates,
                additionGatesAmount, ref spawned, ref pool);
        }
    }

    void SpawnSubtractionGates()
    {
        var (pool, spawned) = (totalSubtractionGatesValue, subtractionGatesSpawned);
        while (spawned < subtractionGatesAmount)
        {
            PlaceInTurn(GateController.GateType.Subtraction, GenerateIndividualSubstractionGateValue(ref pool),
                subtractionGates, subtractionGatesAmount, ref spawned, ref pool);
        }
    }

    float GenerateIndividualAddGateValue() => GateValues.Draw(totalAdditionGatesValue, courseValue);

    float GenerateIndividualMinusGateValue() => GateValues.Draw(totalSubtractionGatesValue, courseValue);

    // The caller holds the pool and takes the drawn value out of it.
    float GenerateIndividualAdditionGateValue(ref float totalGatesValue) => GateValues.Draw(totalGatesValue, courseValue);

    float GenerateIndividualSubstractionGateValue(ref float totalGatesValue) => GateValues.Draw(totalGatesValue, courseValue);

    /// <summary>
    /// The post-increment hands out places in list order, once each. The two amounts add up to the
    /// number of places, which keeps the index in range.
    /// </summary>
    SceneObject SpawnAmountGate(GateController.GateType type, float value) =>
        SpawnGate(gatesAdditionAreas[gateAmountNumber++], type, value);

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
        // The gate is counted once its type and value are set. ShareOut changes values later
        // without touching these totals.
        if (gate.IsPositive)
            Game.totalPositiveGates++;
        else
            Game.totalNegativeGates++;
        return gate.Owner;
    }

    void MovingGates()
    {
        // The flag sits on the place, not on the gate, so this can run before the gates are
        // spawned.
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
        // pool is a by-value parameter, so Take works on a local copy and the total field keeps
        // its value. The last gate is recognised by the planned amount, not by gates.Count.
        for (var i = 0; i < gates.Count; i++)
            gates[i].Get<GateController>().gateValue = GateValues.Take(ref pool, courseValue, isLast: i + 1 == amount);
    }
}
