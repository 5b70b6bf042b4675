/*
 * Assembles the battle's object tree around one BattleController. Build creates the controller
 * with its hands and hit effects, then the table's argument list fills in the controller's
 * platforms, card anchors and score labels while it makes the matching objects. The helpers take a
 * side of -1 or 1 and use its sign to lay out both ends of the table from one description. Once
 * these fields are set, the controller goes to BattleScreens together with the camera. The rival
 * depends on the GameManager and BattleTournament instances, so both must exist before Build runs.
 */
using PlayerType = Mirelo.Game.VariablesExtensions.PlayerType;

namespace Mirelo.Content;

/// <summary>The card table: two hands face to face, a platform and a score for each, and a rival across the way.</summary>
static class BattleScene
{
    // At this size a dragged card keeps pace with the finger.
    const float TableScale = 1.3f;
    const float CameraPitch = 56, CameraDistance = 5.75f;

    public static IEnumerable<SceneObject> Build()
    {
        var battle = new BattleController
        {
            startingCardsCount = 3,
            battleCardsLayers = BattleHands.Layer,
            playerHand = BattleHands.Build(PlayerType.User),
            npcHand = BattleHands.Build(PlayerType.NPC),
            playerHitParticles = BattleEffects.PlayerHit,
            npcHitParticles = BattleEffects.NpcHit,
        };
        var table = new SceneObject("Battle", battle,
            CoursePaint.Show("Hall", BattleModels.Hall),
            CoursePaint.Show("Table", BattleModels.Table),
            battle.playerHand.Owner,
            battle.npcHand.Owner,
            battle.playerPlatform = Platform(-1, BattleController.PlayerHitClip, BattleController.PlayerDamageClip,
                out battle.playerPlatformPosition),
            battle.npcPlatform = Platform(1, BattleController.NpcHitClip, BattleController.NpcDamageClip,
                out battle.npcPlatformPosition),
            Score(-1, out battle.playerHitCounterText),
            Score(1, out battle.npcHitCounterText),
            Deck(-1),
            Deck(1),
            Rival()).Scaled(TableScale);

        var view = Quaternion.Euler(CameraPitch, 0, 0);
        var camera = new Camera { FieldOfView = 45, FarClip = 40, Clear = ClearMode.Color, Background = BattleModels.Floor };
        // The camera is not a child of the scaled table, so its place is multiplied by TableScale
        // too. Before scaling it stands 5.75 back from (0, 0, -0.05) along its own line of sight,
        // which keeps that point in the middle of the view when the pitch changes.
        var tripod = new SceneObject("Main Camera", camera).Tagged(Camera.MainTag).Rotated(CameraPitch, 0, 0)
            .At((new Vector3(0, 0, -0.05f) - view * Vector3.Forward * CameraDistance) * TableScale);
        return
        [
            EventSystem.Build(),
            new SceneObject("Input Manager", new InputManager()),
            new SceneObject("Light", new Lighting()),
            tripod,
            table,
            BattleScreens.Hud(),
            BattleScreens.Build(battle, camera),
        ];
    }

    /// <param name="side">-1 is the player's side of the table, 1 the computer's.</param>
    static SceneObject Platform(int side, string hitClip, string damageClip, out SceneObject anchor)
    {
        // Both clips move the anchor within the platform, so the pad stays still, and they end at
        // zero, which brings the card home. For side -1 the hit peaks at z 0.42 and the damage at
        // z -0.16; side 1 gets the opposite signs.
        var hit = new Clip(hitClip).Position("", (0, Vector3.Zero), (0.12f, new(0, 0.3f, -side * 0.42f)), (0.45f, Vector3.Zero));
        var damage = new Clip(damageClip)
            .Position("", (0.08f, Vector3.Zero), (0.18f, new(0, 0.06f, side * 0.16f)), (0.45f, Vector3.Zero))
            .Rotation("", (0.08f, Vector3.Zero), (0.18f, new(0, 14, 0)), (0.3f, new(0, -8, 0)), (0.45f, Vector3.Zero));
        anchor = new SceneObject("Card Place", new Animation(hit, damage));
        return new SceneObject("Platform", CoursePaint.Show("Pad", BattleModels.Pad), anchor)
            .At(0, 0, side * BattleModels.PlatformZ);
    }

    static SceneObject Score(int side, out WorldLabel label)
    {
        var bump = new Clip("Score").Scale("", (0, 1), (0.12f, 1.8f), (0.4f, 1));
        label = new WorldLabel("0", 0.3f);
        // The factor -side leaves the player's place as it is and flips z for the computer. The
        // small offset is added afterwards, so it is the same for both.
        return new SceneObject("Score", label, new Animation(bump)).Rotated(CameraPitch, 0, 0)
            .At(BattleController.PlayerCounterPlace * new Vector3(1, 1, -side) + new Vector3(-0.025f, 0.1f, -0.07f));
    }

    /// <summary>
    /// The side changes z alone, so both decks stand at the same x.
    /// </summary>
    static SceneObject Deck(int side) =>
        new SceneObject("Deck", new MeshRenderer(BattleModels.Deck, CardBacks.Material))
            .At(BattleHand.DeckPlace.X, 0, -side * BattleHand.DeckPlace.Z);

    // Each round brings the next creature, a little grander than the last.
    static SceneObject Rival()
    {
        var round = BattleTournament.instance.playerRound;
        var creatures = CardCatalogue.Creatures;
        // Counts back from the end of the list and wraps: with 10 creatures a sum of 0 picks the
        // last, 3 the fourth from the end, and 10 the last again. Below, round + 1 must be a valid
        // index into Rarity.All.
        var creature = creatures[^(1 + (GameManager.instance.battlesLevelNo + round) % creatures.Count)];
        return new SceneObject("Rival", creature.FigureAt(Rarity.All[round + 1]).Puppet())
            .Rotated(32, 0, 0).At(BattleModels.RivalSeat);
    }
}
