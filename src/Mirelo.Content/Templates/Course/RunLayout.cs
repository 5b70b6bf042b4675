namespace Mirelo.Content;

/// <summary>The sizes that the road, the things on it, the hand and the scenery agree on. The road's top is at y = 0.</summary>
public static class RunLayout
{
    public const float RoadWidth = 2.2f;
    public const float RimWidth = 0.16f;
    public const float RoadThickness = 0.3f;

    /// <summary>How far the road reaches behind the start: a whole number of its chevrons.</summary>
    public const float RoadBehindStart = 6.75f;

    /// <summary>How far the road reaches past the root of the end of level.</summary>
    public const float RoadPastEnd = 1;

    /// <summary>The middle of the right lane; the left one mirrors it.</summary>
    public const float Lane = 0.55f;

    public const float RowSpacing = 4.5f;

    /// <summary>No curve takes the middle of the road further to the side than this.</summary>
    public const float WidestSwing = 3.5f;

    public const float HandHeight = 0.25f;
}
