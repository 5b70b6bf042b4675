namespace Kessa.Sdk.Startup;

/// <summary>Takes the colour out of the studio's logo, and lightens it, as far as the settings ask.</summary>
public sealed class GrayscaleController : Component
{
    const string Intensity = "_Intensity";
    const string Highlight = "_Highlight";

    public Material material = new();

    protected override void OnCreate() =>
        material.SetFloat(Intensity, Settings.Instance.GrayscaleIntensity)
            .SetFloat(Highlight, Settings.Instance.GrayscaleHighlight);

    /// <summary>The interface draws without materials, so the effect goes into the picture, if that is a vector one.</summary>
    public Texture Apply(Texture logo)
    {
        var (saturation, light) = (1 - material.GetFloat(Intensity), material.GetFloat(Highlight));
        if (logo is not SvgTexture vector || (saturation, light) == (1, 0))
            return logo;
        return new SvgTexture(FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {logo.Width} {logo.Height}">
              <filter id="grey">
                <feColorMatrix type="saturate" values="{saturation}"/>
                <feColorMatrix values="1 0 0 0 {light}  0 1 0 0 {light}  0 0 1 0 {light}  0 0 0 1 0"/>
              </filter>
              <g filter="url(#grey)">{vector.Svg[vector.Svg.IndexOf("<svg", StringComparison.Ordinal)..]}</g>
            </svg>
            """));
    }
}
