/*
 * Carries a player's variants and segments as one value that compares by content. SplitrunService
 * builds a new one from each response and raises SegmentationInfoUpdated only when it differs from
 * the last.
 */
namespace Kessa.Sdk.Splitrun;

/// <summary>The player's test variants and segments. Equal when their contents are.</summary>
public sealed record SegmentationInfo(
    IReadOnlyList<string> VariantIds,
    IReadOnlyList<string> SegmentNames,
    string? SegmentBitArray,
    IReadOnlyList<AnalyticsEventPredicate> SegmentationEventPredicates)
{
    public static SegmentationInfo Empty { get; } = new([], [], "", []);

    /// <summary>
    /// The equality that a record generates would compare the lists by reference. Order counts
    /// here: the ids a, b are not equal to b, a.
    /// </summary>
    public bool Equals(SegmentationInfo? other) =>
        other is not null
        && VariantIds.SequenceEqual(other.VariantIds)
        && SegmentNames.SequenceEqual(other.SegmentNames)
        && SegmentBitArray == other.SegmentBitArray
        && SegmentationEventPredicates.SequenceEqual(other.SegmentationEventPredicates);

    public override int GetHashCode() =>
        HashCode.Combine(HashOf(VariantIds), HashOf(SegmentNames), SegmentBitArray, HashOf(SegmentationEventPredicates));

    static int HashOf<T>(IEnumerable<T> items) => items.Aggregate(0, HashCode.Combine);
}
