namespace Engine.Desktop;

/// <summary>
/// Turns a picture of coverage into each pixel's distance from the edge, so one glyph serves every size and outline.
/// </summary>
sealed class DistanceField
{
    const float Far = 1e9f;

    float[] toInside = [];
    float[] toOutside = [];
    float[] line = [];
    float[] boundaries = [];
    int[] roots = [];

    /// <summary>In pixels; positive inside the shape.</summary>
    public float this[int pixel] => MathF.Sqrt(toOutside[pixel]) - MathF.Sqrt(toInside[pixel]);

    public void Measure(ReadOnlySpan<byte> coverage, int width, int height)
    {
        if (toInside.Length < coverage.Length)
            (toInside, toOutside) = (new float[coverage.Length], new float[coverage.Length]);
        if (line.Length < width + height)
            (line, boundaries, roots) = (new float[width + height], new float[width + height + 1], new int[width + height]);

        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel says how far its centre is from the edge.
            var depth = coverage[i] / 255f - 0.5f;
            toInside[i] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toOutside[i] = coverage[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }
        Spread(toInside, width, height);
        Spread(toOutside, width, height);
    }

    void Spread(float[] squared, int width, int height)
    {
        for (var x = 0; x < width; x++)
            SpreadLine(squared, x, width, height);
        for (var y = 0; y < height; y++)
            SpreadLine(squared, y * width, 1, width);
    }

    // Each pixel roots a parabola of squared distance; the lowest one over a pixel gives its value.
    void SpreadLine(float[] squared, int start, int stride, int length)
    {
        var last = -1;
        for (var i = 0; i < length; i++)
        {
            line[i] = squared[start + i * stride];
            if (line[i] >= Far)
                continue;

            while (last >= 0 && Crossing(roots[last], i) <= boundaries[last])
                last--;
            boundaries[last + 1] = last < 0 ? -Far : Crossing(roots[last], i);
            roots[++last] = i;
        }

        for (int i = 0, lowest = 0; i < length && last >= 0; i++)
        {
            while (lowest < last && boundaries[lowest + 1] < i)
                lowest++;
            var root = roots[lowest];
            squared[start + i * stride] = line[root] + (i - root) * (i - root);
        }
    }

    float Crossing(int left, int right) => (line[right] - line[left] + right * right - left * left) / (2 * (right - left));
}
