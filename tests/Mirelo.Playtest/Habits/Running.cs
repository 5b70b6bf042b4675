/*
 * Starts a run with a tap on the open road and then steers it with short horizontal drags, one per
 * call. A careful player scores the fixed lanes by what lies ahead and takes the best, while
 * others now and then pick one at random. The chosen lane is kept between calls, both as the
 * target to steer for and as the one that scoring prefers to stay in.
 */
using static Mirelo.Game.GameManager;

namespace Mirelo.Playtest.Habits;

/// <summary>Starts the run and steers the hand, a small drag at a time.</summary>
sealed class Running : IHabit
{
    const float HalfRoad = 0.75f;
    /// <summary>
    /// The road's 1.5 units are taken to span 0.6 of the display's width, so one unit is 0.4 of
    /// that width.
    /// </summary>
    const float PixelsPerUnit = 0.6f * Display.Width / (2 * HalfRoad);
    const float LookAhead = 4;

    static readonly float[] Lanes = [0, -0.38f, 0.38f, -0.72f, 0.72f];

    float lane;

    public bool Act(Player player)
    {
        var isRunning = CardController.Exists && GameHost.Game.playingState == PlayingState.Playing;
        // The && binds first: the habit passes when there is neither a run nor the home screen, or
        // when UI covers the point it would touch.
        if (!isRunning && !GameHost.IsHome || UiInput.IsOverUi(GameHost.OpenRoad))
            return false;

        if (!isRunning)
        {
            player.Host.Tap(GameHost.OpenRoad);
            return true;
        }

        if (player.IsCareful)
            lane = Lanes.MaxBy(Appeal());
        else if (player.Dice.Value < 0.15f)
            lane = player.Dice.Pick(Lanes);

        // Aims for 80 percent of the remaining offset and caps the drag at 260 pixels either way.
        // The next call measures the offset again, so the rest is made up step by step.
        var pull = Math.Clamp((lane - Across(CardController.instance.Owner)) * PixelsPerUnit * 0.8f, -260, 260);
        player.Host.Drag(GameHost.OpenRoad, GameHost.OpenRoad + new Vector2(pull, 0), seconds: 0.1f);
        return true;
    }

    /// <summary>How far something stands to the right of the road's middle.</summary>
    static float Across(SceneObject item)
    {
        var player = PlayerController.instance;
        if (!GameHost.Game.curve_courses || player.pathCreator is not { } path)
            return item.Position.X;

        // On a curved course the item's place along the path is estimated by projecting its offset
        // from the player onto the forward direction. The sideways offset is then measured against
        // the path's own right-hand direction at that distance.
        var distance = player.dstTravelled + Vector3.Dot(item.Position - player.Owner.Position, player.Owner.Forward);
        return Vector3.Dot(item.Position - path.PointAt(distance), path.RotationAt(distance) * Vector3.Right);
    }

    /// <summary>
    /// The order of the arms matters, since the special gates must match before the general ones. A
    /// positive gate of 99 is worth 2 + log10(100) = 4, and a gate of -9 that is not positive is
    /// worth -3 - 1 = -4.
    /// </summary>
    static float Worth(Component thing) => thing switch
    {
        GateController { gateType: GateController.GateType.Color or GateController.GateType.Upgrade } => 3,
        GateController { gateType: GateController.GateType.Multiplication } gate => 3 + gate.gateValue,
        GateController { IsPositive: true } gate => 2 + MathF.Log10(1 + MathF.Abs(gate.gateValue)),
        GateController gate => -3 - MathF.Log10(1 + MathF.Abs(gate.gateValue)),
        EolBattleCard rival => rival.cardPower > CardController.instance.cardPower ? -8 : 4,
        ObstacleController => -5,
        CollectablesController { isTriggered: false } => 1,
        _ => 0,
    };

    /// <summary>
    /// Scans the course once and returns a function that scores a lane. A thing worth 3 at distance
    /// 1 weighs 1.5, and counts half of that, 0.75, for a lane 0.35 to its side; from 0.7 on it
    /// counts nothing.
    /// </summary>
    Func<float, float> Appeal()
    {
        var card = CardController.instance.Owner;
        var forward = PlayerController.instance.Owner.Forward;
        var ahead = (CardController.instance.currentCourse?.FindAllInChildren<CardContact>() ?? [])
            .Select(thing => (Thing: thing, Distance: Vector3.Dot(thing.Owner.Position - card.Position, forward)))
            .Where(seen => seen.Distance is > -0.3f and < LookAhead)
            .Select(seen => (Across: Across(seen.Thing.Owner), Weight: Worth(seen.Thing) / (1 + seen.Distance)))
            .ToList();
        // The small cost of moving settles near ties in favour of the current lane, which keeps
        // the hand from wavering.
        return choice => ahead.Sum(seen => seen.Weight * MathF.Max(0, 1 - MathF.Abs(seen.Across - choice) / 0.7f))
            - MathF.Abs(choice - lane) * 0.02f;
    }
}
