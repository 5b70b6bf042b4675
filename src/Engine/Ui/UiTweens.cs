/*
 * Wraps the engine's tweens for graphics, groups and rects, and hands each one the owner of what
 * it changes. The starting value is read once, when the method is called.
 */
namespace Engine;

/// <summary>The tweens that only an interface needs; moving, turning and scaling work as on any object.</summary>
public static class UiTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(graphic.Color, to, seconds, color => graphic.Color = color, graphic.Owner);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.To(graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha, graphic.Owner);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.To(group.Alpha, to, seconds, alpha => group.Alpha = alpha, group.Owner);

    /// <summary>
    /// Z keeps the value it has at the call.
    /// </summary>
    public static Tween TweenOffset(this UiRect rect, Vector2 to, float seconds) =>
        rect.Owner.TweenLocalPosition(new Vector3(to, rect.Owner.LocalPosition.Z), seconds);

    public static Tween TweenSize(this UiRect rect, Vector2 to, float seconds)
    {
        // Captured once, because reading Size at each step would compound: from 100 to 200, a
        // share of 0.5 gives 150.
        var from = rect.Size;
        return Tweens.Start(seconds, share => rect.Size = Vector2.Lerp(from, to, share), rect.Owner);
    }
}
