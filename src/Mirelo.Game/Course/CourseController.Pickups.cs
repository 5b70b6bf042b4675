/*
 * Chooses spawn areas for the money, key, colour gate and gem, then spawns those that the level
 * allows. RandomizeCollectableParents runs after the layout has filled spawnableAreas and before
 * the spawn methods, which only read the indices it leaves in the random...Parent fields. Pickups
 * go through CustomInstantiate, so they are recorded with the rest of the course.
 */
namespace Mirelo.Game;

public sealed partial class CourseController
{
    const int FirstSecondMoneyCourseLevel = 2;
    const int FirstGemCourseLevel = 5;
    const int FirstKeyLevel = 4;
    const int HandSkinTurn = 0;
    const int CardBackSkinTurn = 3;
    const float LaneOffset = 0.5f;
    const float SkinDistance = 2.5f;

    public Template keyCollectable = null!;
    public Template cardBackSkinCollectable = null!;
    public Template handSkinCollectable = null!;
    public Template moneyCollectable = null!;
    public Template gemCollectable = null!;
    public List<Template> colorGates = [];
    public int randomColorGateParent;
    public int randomKeyParent;
    public int randomGemParent;
    public int randomMoneyParent1;
    public int randomMoneyParent2;

    void RandomizeCollectableParents(int courseLevel)
    {
        var hasGem = courseLevel >= FirstGemCourseLevel;
        // One more than the distinct areas wanted, because DrawArea leaves out the last one: four
        // pickups need five areas, and five pickups need six. With fewer, Redraw could loop for
        // ever.
        var needed = hasGem ? 6 : 5;
        if (spawnableAreas.Count < needed)
        {
            throw new InvalidOperationException(
                $"The course \"{course.Name}\" has {spawnableAreas.Count} spawn areas, but its pickups need {needed}.");
        }

        randomMoneyParent1 = DrawArea();
        randomMoneyParent2 = DrawArea();
        randomKeyParent = DrawArea();
        randomColorGateParent = DrawArea();
        randomGemParent = DrawArea();

        // The first money area stays as drawn and the others move off it and off each other. With
        // money at 2 and 2, the key at 2 and the gate at 0, the second money moves to 1 or 3, the
        // gate stays, and the key takes whichever of 1 and 3 is left when there are five areas.
        Redraw(ref randomMoneyParent2, randomMoneyParent1, randomColorGateParent, randomKeyParent);
        Redraw(ref randomColorGateParent, randomMoneyParent1, randomMoneyParent2, randomKeyParent);
        Redraw(ref randomKeyParent, randomMoneyParent1, randomMoneyParent2, randomColorGateParent);
        // Below the gem level the gem's index may match another pickup's, which does no harm
        // because SpawnGems then spawns nothing.
        if (hasGem)
            Redraw(ref randomGemParent, randomMoneyParent1, randomMoneyParent2, randomKeyParent, randomColorGateParent);
    }

    // The area just before the end of level stays empty.
    int DrawArea() => Chance.Range(0, spawnableAreas.Count - 1);

    void Redraw(ref int area, params ReadOnlySpan<int> taken)
    {
        while (taken.Contains(area))
            area = DrawArea();
    }

    void MoneySpawn(int courseLevel)
    {
        SpawnInArea(moneyCollectable, randomMoneyParent1, DrawLane());
        if (courseLevel >= FirstSecondMoneyCourseLevel)
            SpawnInArea(moneyCollectable, randomMoneyParent2, DrawLane());
    }

    void CollectablesSpawn()
    {
        // This return holds back the skin pickups as well as the key.
        if (Game.levelNo < FirstKeyLevel)
            return;

        SpawnInArea(keyCollectable, randomKeyParent, DrawLane());
        // A spawnableType other than these two turns gives null, and the level gets no skin.
        var skin = Game.spawnableType switch
        {
            HandSkinTurn => handSkinCollectable,
            CardBackSkinTurn => cardBackSkinCollectable,
            _ => null,
        };
        if (skin is not null)
            CustomInstantiate(skin, Owner).Position = Vector3.Forward * SkinDistance;
    }

    void SpawnColorGates(int courseLevel)
    {
        if (courseLevel >= 1)
            SpawnInArea(AnyOf(colorGates), randomColorGateParent, x: 0);
    }

    void SpawnGems(int courseLevel)
    {
        if (courseLevel >= FirstGemCourseLevel && !Game.hideGems)
            SpawnInArea(gemCollectable, randomGemParent, x: 0);
    }

    // The right lane comes up twice as often as the left.
    static float DrawLane() => Chance.Range(-1, 2) == 0 ? -LaneOffset : LaneOffset;

    /// <summary>
    /// The offset is local to the area, so the pickup follows the area's rotation on a curved path.
    /// It lies half an area distance ahead of the area's own origin.
    /// </summary>
    void SpawnInArea(Template template, int area, float x) =>
        CustomInstantiate(template, spawnableAreas[area]).LocalPosition = new Vector3(x, 0, spawnAreasDistance / 2);
}
