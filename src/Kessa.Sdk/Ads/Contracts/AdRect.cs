namespace Kessa.Sdk.Ads;

/// <summary>Where an ad is, in whole screen pixels from the bottom left.</summary>
public readonly record struct AdRect(int X, int Y, int Width, int Height)
{
    public static AdRect Rounded(float x, float y, float width, float height) =>
        new(Round(x), Round(y), Round(width), Round(height));

    static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}
