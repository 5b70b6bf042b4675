/*
 * Queues key events and typed text as they arrive and turns them into state when Runtime.Step
 * calls BeginFrame, so what the queries answer stays the same for the rest of that frame.
 */
namespace Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Space, Enter, Escape, Backspace, Delete, Tab, Left, Right, Up, Down, Shift, Control, F1,
}

/// <summary>The keys and the typed text of this frame.</summary>
public static class Keyboard
{
    static readonly List<(Key Key, bool IsDown)> queued = [];
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];
    static string queuedText = "";

    public static string TypedText { get; private set; } = "";

    public static bool IsDown(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static void Press(Key key) => queued.Add((key, true));

    public static void Release(Key key) => queued.Add((key, false));

    public static void Type(string text) => queuedText += text;

    internal static void BeginFrame()
    {
        pressed.Clear();
        // The whole queue is applied in order within one frame: a press and release queued
        // together leave the key out of held but in pressed, so WasPressed still reports the tap.
        foreach (var (key, isDown) in queued)
        {
            if (isDown)
            {
                held.Add(key);
                // A repeated press of a key that is still held counts as pressed anew.
                pressed.Add(key);
            }
            else
                held.Remove(key);
        }

        queued.Clear();
        (TypedText, queuedText) = (queuedText, "");
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        queued.Clear();
        held.Clear();
        pressed.Clear();
        TypedText = queuedText = "";
    }
}
