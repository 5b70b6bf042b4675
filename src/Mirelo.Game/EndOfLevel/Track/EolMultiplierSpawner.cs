/*
 * Lays the whole track in OnStart and then watches the boss's flight in the physics step. Each
 * pass of the loop adds one platform, and two separate counters decide whether it also gets a wall
 * or a chest. The public counters, ids and running totals are both starting values and working
 * state, so the loop changes them as it goes. The platforms list is in order of distance, which
 * lets OnPhysicsStep find the nearest one by division.
 */
namespace Mirelo.Game;

/// <summary>Builds the multiplier track: its numbered platforms, with a wall and a chest on every tenth.</summary>
public sealed class EolMultiplierSpawner : Component
{
    const int PlatformsPerStretch = 10;
    const int LastGlassWall = 2;
    const float MultiplierStep = 0.2f;
    const float FirstChestMultiplier = 3;
    const float ChestSetBack = -0.65f;

    /// <summary>A boss that has sunk this far below the track has missed it.</summary>
    const float MissDepth = 0.5f;

    public Template multiplierPlatformPrefab = null!;
    public Template glassWallPrefab = null!;
    public Template brickWallPrefab = null!;
    public Template cardChestWallPrefab = null!;
    public int glassTileNumber;
    public int glassTileId = 1;
    public int cardChestsTileNumber;
    public int cardChestsTileId = 1;
    public int spawnAmount = 100;
    public float spawnDistance = 3;
    public float spawnedMultiplierValue = 1;
    public float totalSpawnDistance;
    public float _chestScaleStep = 0.4f;
    public float _chestCurrentSclaeFactor;

    readonly List<EolMultiplierPlatform> platforms = [];

    protected override void OnStart()
    {
        for (var i = 0; i < spawnAmount; i++)
        {
            var platform = AddPlatform();
            if (++glassTileNumber >= PlatformsPerStretch)
                AddWall(platform);
            // AddPlatform has already raised the value to the next platform's, so with the
            // defaults counting starts at platform 10 (2.8, next 3.0). The count reaches 10 at
            // platform 20, which gets the first chest; every tenth follows, because AddChest
            // resets the count to 0 just before the increment.
            if (spawnedMultiplierValue < FirstChestMultiplier)
                continue;

            if (cardChestsTileNumber == PlatformsPerStretch)
                AddChest(platform);
            cardChestsTileNumber++;
        }
    }

    // Only a landing ends the slow motion and the fight, so a boss that misses the track is put on its nearest end.
    protected override void OnPhysicsStep()
    {
        if (!EolFightingController.Exists || EolFightingController.instance is not { IsFlying: true } boss)
            return;

        var place = Owner.ToLocal(boss.mainCharacter.Position);
        if (place.Y > -MissDepth)
            return;

        // Local Z 31 at a spacing of 3 rounds to index 10; a boss past either end gets the first
        // or last platform. This relies on the first platform lying at 0 and on a list that is not
        // empty.
        var nearest = platforms[Math.Clamp(Maths.RoundToInt(place.Z / spawnDistance), 0, platforms.Count - 1)];
        boss.mainCharacter.Position = nearest.Owner.Position;
        nearest.Land(boss);
    }

    SceneObject AddPlatform()
    {
        var platform = multiplierPlatformPrefab.Spawn(Owner).At(0, 0, totalSpawnDistance).Get<EolMultiplierPlatform>();
        platform.multiplierValue = spawnedMultiplierValue;
        platforms.Add(platform);
        totalSpawnDistance += spawnDistance;
        spawnedMultiplierValue += MultiplierStep;
        return platform.Owner;
    }

    void AddWall(SceneObject platform)
    {
        var template = glassTileId <= LastGlassWall ? glassWallPrefab : brickWallPrefab;
        foreach (var part in template.Spawn(platform).Children)
            part.Find<GlassWallController>()?.glassId = glassTileId;
        glassTileNumber = 0;
        glassTileId++;
    }

    void AddChest(SceneObject platform)
    {
        var chest = cardChestWallPrefab.Spawn(platform).Get<EolChestController>();
        if (GameManager.instance.eol_final_jump_clearer_tiers_enabled)
        {
            // The factor is read before it grows, so from 0 the first chest keeps its size, while
            // the second gains 0.4 per axis and moves back by 0.26.
            chest.Owner.LocalScale += new Vector3(_chestCurrentSclaeFactor);
            chest.Owner.LocalPosition += Vector3.Forward * ChestSetBack * _chestCurrentSclaeFactor;
            _chestCurrentSclaeFactor += _chestScaleStep;
            chest.OnEnemyReachesChest += CameraHolder.instance.CameraOnEnemyReachesChestEolEnd;
        }

        chest.chestId = cardChestsTileId++;
        cardChestsTileNumber = 0;
    }
}
