/*
 * Keeps one shared list of running tweens. The To overloads and most extension methods read the
 * starting value when called and wrap it in a closure that blends towards the goal, which Start
 * puts in the list. Advance steps the tweens in the list, then drops those that completed or were
 * killed.
 */
namespace Engine;

/// <summary>Starts and runs tweens. Each takes its starting value when it is made.</summary>
public static class Tweens
{
    const int ShakeVibrations = 10;

    static readonly List<Tween> running = [];

    /// <summary>Calls <paramref name="apply"/> with the eased share of the way, until done or the target is destroyed.</summary>
    public static Tween Start(float seconds, Action<float> apply, SceneObject? target = null)
    {
        // Applies nothing yet: the first step comes with the next Advance, which for zero seconds
        // goes straight to the end.
        running.Add(new Tween(target, seconds, apply));
        return running[^1];
    }

    public static Tween To(Vector3 from, Vector3 to, float seconds, Action<Vector3> set, SceneObject? target = null) =>
        Start(seconds, share => set(Vector3.Lerp(from, to, share)), target);

    public static Tween To(float from, float to, float seconds, Action<float> set, SceneObject? target = null) =>
        Start(seconds, share => set(float.Lerp(from, to, share)), target);

    public static Tween To(Color from, Color to, float seconds, Action<Color> set, SceneObject? target = null) =>
        Start(seconds, share => set(Color.Lerp(from, to, share)), target);

    /// <summary>
    /// Kill only clears a flag, so the list is not changed and a callback inside Advance may call
    /// this.
    /// </summary>
    public static void KillAll() => running.ForEach(static tween => tween.Kill());

    extension(SceneObject item)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => To(item.Position, to, seconds, at => item.Position = at, item);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            To(item.LocalPosition, to, seconds, at => item.LocalPosition = at, item);

        // Reads the position afresh at each step and replaces X alone, so a tween of Y can run
        // beside it.
        public Tween TweenLocalX(float to, float seconds) =>
            To(item.LocalPosition.X, to, seconds, x => item.LocalPosition = item.LocalPosition.WithX(x), item);

        public Tween TweenLocalY(float to, float seconds) =>
            To(item.LocalPosition.Y, to, seconds, y => item.LocalPosition = item.LocalPosition.WithY(y), item);

        public Tween TweenScale(Vector3 to, float seconds) =>
            To(item.LocalScale, to, seconds, scale => item.LocalScale = scale, item);

        public Tween TweenRotation(Vector3 angles, float seconds)
        {
            var (from, to) = (item.Rotation, Quaternion.Euler(angles));
            return Start(seconds, share => item.Rotation = from.LerpTo(to, share), item);
        }

        public Tween TweenLocalRotation(Vector3 angles, float seconds)
        {
            var (from, to) = (item.LocalRotation, Quaternion.Euler(angles));
            return Start(seconds, share => item.LocalRotation = from.LerpTo(to, share), item);
        }

        /// <summary>A fading shake. It adds to the position, so it mixes with other motion and with other shakes.</summary>
        public Tween TweenShake(float seconds, float strength)
        {
            var (axis, offset) = (Chance.Cosmetic.Range(0f, MathF.Tau), Vector3.Zero);
            return Start(seconds, share =>
            {
                // Easing is linear, so share * seconds is the time gone and the sine makes 10
                // half-swings a second: at 0.05 s it is SinPi(0.5) = 1, a peak.
                var swing = float.SinPi(share * seconds * ShakeVibrations) * strength * (1 - share);
                var next = new Vector3(MathF.Cos(axis + share * MathF.PI), MathF.Sin(axis + share * MathF.PI), 0) * swing;
                // Swaps the last offset for the next, so the sum is the current one: zero at the
                // end, where 1 - share is 0.
                item.LocalPosition += next - offset;
                offset = next;
            }, item).Eased(Ease.Linear);
        }
    }

    public static Tween TweenFieldOfView(this Camera camera, float to, float seconds) =>
        To(camera.FieldOfView, to, seconds, degrees => camera.FieldOfView = degrees, camera.Owner);

    public static Tween TweenColor(this Material material, Color to, float seconds) =>
        To(material.Color, to, seconds, color => material.Color = color);

    internal static void Advance()
    {
        // The count is taken first, so a tween started by a callback waits for the next call.
        // Removal comes after the loop to keep the indexes steady.
        for (int index = 0, count = running.Count; index < count; index++)
            Guard.Run(static tween => tween.Advance(), running[index]);
        running.RemoveAll(static tween => !tween.IsPlaying);
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => running.Clear();
}
