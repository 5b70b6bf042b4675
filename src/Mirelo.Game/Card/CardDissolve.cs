using System.Collections;

namespace Mirelo.Game;

/// <summary>Burns a card's face away, and back in, with a glowing edge; its level board stays as it is.</summary>
readonly record struct CardDissolve(MeshRenderer Face, Color Edge)
{
    public const float FullyShown = -0.1f;

    const int Steps = 11;
    const float Step = 0.1f;
    const float StepSeconds = 0.03f;

    public IEnumerator Out() => Fade(from: FullyShown, Step);

    public IEnumerator In()
    {
        yield return Fade(from: 1, -Step);
        Set(FullyShown);
    }

    public void Set(float amount)
    {
        foreach (var material in Face.OwnMaterials())
            material?.SetColor(MaterialProperty.FadeBurnColor, Edge).SetFloat(MaterialProperty.FadeAmount, amount);
    }

    IEnumerator Fade(float from, float step)
    {
        for (var i = 0; i < Steps; i++)
        {
            Set(from + i * step);
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
