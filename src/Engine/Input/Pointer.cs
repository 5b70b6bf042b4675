/*
 * Keeps input events in one queue and, at the start of each step, applies them to the list of
 * touches until one has to wait. A waiting event holds back those behind it, whichever finger they
 * belong to, so the order across fingers is kept. Touches that are over stay listed for the rest
 * of their frame and go at the next BeginFrame.
 */
namespace Engine;

/// <summary>
/// The touches of this frame. A finger shows one phase a frame and later events wait their turn, so even a press and
/// release inside one frame gives Began, then Ended.
/// </summary>
public static class Pointer
{
    static readonly Queue<Touch> queued = [];
    static readonly List<Touch> touches = [];

    public static IReadOnlyList<Touch> Touches => touches;
    public static Touch? Primary => touches.Count > 0 ? touches[0] : null;
    public static bool IsDown => Primary is { IsOver: false };
    public static bool WasPressed => Primary is { Phase: TouchPhase.Began };

    /// <summary>Where the pointer last was, pressed or not.</summary>
    public static Vector2 Position { get; private set; }

    public static void Press(Vector2 position, int finger = 0) => Queue(finger, TouchPhase.Began, position);

    public static void Move(Vector2 position, int finger = 0) => Queue(finger, TouchPhase.Moved, position);

    public static void Release(Vector2 position, int finger = 0) => Queue(finger, TouchPhase.Ended, position);

    public static void Cancel(Vector2 position, int finger = 0) => Queue(finger, TouchPhase.Canceled, position);

    internal static void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var index = 0; index < touches.Count; index++)
            touches[index] = touches[index] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };

        // TryApply also returns true for an event that it drops, so moves with no finger down
        // still update Position.
        while (queued.TryPeek(out var next) && TryApply(next))
            Position = queued.Dequeue().Position;
    }

    static void Queue(int finger, TouchPhase phase, Vector2 position) =>
        queued.Enqueue(new(finger, phase, position, default));

    static bool TryApply(Touch next)
    {
        var index = IndexOf(next.FingerId);
        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
                touches.Add(next);
            return true;
        }

        var touch = touches[index];
        // Only moves merge within a frame. A press, a move to another place and a release queued
        // together take three frames: Began, Moved, Ended.
        var isBusy = touch.Phase != TouchPhase.Stationary && !(touch.Phase == TouchPhase.Moved && next.Phase == TouchPhase.Moved);
        if (isBusy)
            return false;

        if (next.IsOver || next.Position != touch.Position)
        {
            // A second Began for a finger that is already down is taken as a move.
            var phase = next.IsOver ? next.Phase : TouchPhase.Moved;
            // Merged moves add up: x going from 10 to 14 and then 20 gives a Delta of 4, then 10.
            touches[index] = next with { Phase = phase, Delta = touch.Delta + next.Position - touch.Position };
        }

        return true;
    }

    static int IndexOf(int finger)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != finger)
            index--;
        return index;
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        queued.Clear();
        touches.Clear();
        Position = default;
    }
}
