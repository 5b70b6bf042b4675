using System.Collections;

namespace Mirelo.Game;

/// <summary>The rhythm of a fire obstacle: it burns in one lane, pauses, and burns in the other.</summary>
static class AlternatingFire
{
    const float PauseShare = 0.25f;

    static readonly Vector3 LeftLane = new(-0.5f, 0.5f, 0);
    static readonly Vector3 RightLane = new(0.5f, 0.5f, 0);

    public static IEnumerator Burn(BoxCollider fire, float interval, Action lightLeft, Action lightRight)
    {
        for (var isLeft = true; ; isLeft = !isLeft)
        {
            fire.Enabled = true;
            (isLeft ? lightLeft : lightRight)();
            fire.Center = isLeft ? LeftLane : RightLane;
            yield return Wait.Seconds(interval);

            fire.Enabled = false;
            yield return Wait.Seconds(interval * PauseShare);
        }
    }
}
