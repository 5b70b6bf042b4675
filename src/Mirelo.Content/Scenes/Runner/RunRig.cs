namespace Mirelo.Content;

/// <summary>What the runner scene needs for a run: light and scenery, the hand that holds the card, and the camera.</summary>
public static class RunRig
{
    // Together with the default touch sensitivity, a drag over 60 % of the screen's width crosses the road,
    // and the sideways speed halves with every physics step once the finger rests.
    const float HandMass = 0.385f;
    const float HandDrag = 25;

    /// <summary>The objects must stay at the top of the scene, since the hand steers in world space.</summary>
    public static SceneObject[] Build(SceneObject card)
    {
        var player = Player(card);
        var camera = RunCamera.Build();
        var cameras = new CamerasProvider { _mainCamera = camera.mainCamera.Owner };
        return [new SceneObject("Cameras", cameras), Scenery(), player.Owner, camera.Owner, SkinScreens.Build(player, cameras)];
    }

    static PlayerController Player(SceneObject card)
    {
        List<SceneObject> hands = [.. Enumerable.Range(0, HandModels.Count).Select(Hand)];
        card.LocalPosition = PlayerController.CardPosition;
        card.LocalRotation = PlayerController.CardRotation;
        hands[0].With(card).SetActive(true);

        var player = new PlayerController
        {
            // A mouse, unlike a finger, can start the run without ever moving.
            speed = PlayerController.RunningSpeed,
            handsHolder =
                new SceneObject("Hands Holder", [new HandsHolder { hands = hands }, Body(), new Interpolation(), .. hands]),
            hand = hands[0],
            handSkins = hands,
            cardBackMaterial = CardBacks.Material,
            cardBackTextures = [.. CardBacks.Textures],
        };
        new SceneObject("Player", player, Body(), new Interpolation(), player.handsHolder).Get<Rigidbody>().IsKinematic = false;
        return player;
    }

    static Rigidbody Body() => new()
    {
        Mass = HandMass,
        Drag = HandDrag,
        UseGravity = false,
        IsKinematic = true,
        Constraints = Freeze.PositionY | Freeze.Rotation,
    };

    static SceneObject Hand(int skin) => new SceneObject($"Hand {skin}",
        new Interpolation(),
        HandMotions.Clips(),
        new BlobShadow { Radius = new(0.36f, 0.42f), GroundHeight = 0, Opacity = 0.3f },
        HandModels.Holding(skin).With(HandMotions.Animator())).At(0, RunLayout.HandHeight).Inactive();

    static SceneObject Scenery()
    {
        var environment = new EnvironmentController
        {
            environmentHolder = new SceneObject("Props"),
            groundMaterial = Road.Ground,
            groundFrameMaterial = Road.Rim,
            environments = [.. ThemeCatalogue.All],
        };
        return new SceneObject("Environment", environment, environment.environmentHolder,
            new Lighting { HasFog = true, FogStart = 22, FogEnd = 70 },
            new LevelManager { goodGateColor = CoursePaint.Good, badGateColor = CoursePaint.Bad });
    }
}
