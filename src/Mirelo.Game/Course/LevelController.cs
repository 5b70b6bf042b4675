/*
 * Builds a simple course from the spawn areas under its own object. LevelGeneration spaces the
 * areas out in child order, puts an obstacle at each obstacle place, fills the gate places and
 * sets the end one distance behind the last area, so at least one area must exist. FillGatePlaces
 * deals out additions and subtractions by way of GateValues.
 */
using GateType = Mirelo.Game.GateController.GateType;

namespace Mirelo.Game;

/// <summary>The older, plainer course builder: it lines up its own children and fills them, with no pickups.</summary>
public sealed class LevelController : SceneSingleton<LevelController>
{
    const int FewestAdditions = 6;
    const int MostAdditions = 8;

    public float spawnAreasDistance;
    public Template gatePrefab = null!;
    public Template obstaclesPrefab = null!;
    public Template eol = null!;
    public bool isGatesRandom;
    public int additionGatesAmount;
    public int subtractionGatesAmount;
    public float gateMaxValue;

    public void LevelGeneration()
    {
        var areas = Owner.ChildrenTagged(CourseTags.SpawnArea).ToList();
        for (var i = 0; i < areas.Count; i++)
            areas[i].Position = Vector3.Forward * spawnAreasDistance * (i + 1);

        foreach (var place in areas.SelectMany(area => area.ChildrenTagged(CourseTags.ObstaclePlace)))
            obstaclesPrefab.Spawn(place.At(Vector3.Forward * spawnAreasDistance / 2));
        FillGatePlaces(new(areas.SelectMany(area => area.ChildrenTagged(CourseTags.AmountGatePlace))));
        eol.Spawn(Owner).Position = areas[^1].Position + Vector3.Forward * spawnAreasDistance;
    }

    void FillGatePlaces(Queue<SceneObject> places)
    {
        if (isGatesRandom)
        {
            // Six to eight additions are drawn, but never more than there are places: ten places
            // may give 6 and 4, while five give 5 and 0. Fixed amounts must not add up to more
            // than the places, or Dequeue throws.
            additionGatesAmount = Math.Min(places.Count, Chance.Range(FewestAdditions, MostAdditions + 1));
            subtractionGatesAmount = places.Count - additionGatesAmount;
        }

        // Each kind draws on its own pool, and its last gate empties that pool.
        var (gains, losses) = (gateMaxValue, gateMaxValue);
        // The kinds alternate while both last: with 6 and 4, four pairs come first and two
        // additions close the course.
        for (var i = 1; i <= Math.Max(additionGatesAmount, subtractionGatesAmount); i++)
        {
            if (i <= additionGatesAmount)
                Spawn(GateType.Addition, GateValues.Take(ref gains, gateMaxValue, isLast: i == additionGatesAmount));
            if (i <= subtractionGatesAmount)
                Spawn(GateType.Subtraction, -GateValues.Take(ref losses, gateMaxValue, isLast: i == subtractionGatesAmount));
        }

        void Spawn(GateType type, float value)
        {
            var gate = gatePrefab.Spawn(places.Dequeue()).Get<GateController>();
            (gate.gateType, gate.gateValue) = (type, value);
        }
    }
}
