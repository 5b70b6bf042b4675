using Engine;
using Kessa.Sdk.Ui;

namespace Kessa.Sdk.Local;

/// <summary>Hands out the game's creatives in turn.</summary>
sealed class HouseAdRotation
{
    IReadOnlyList<HouseAdCreative>? _creatives;
    int _next;

    /// <summary>Asked once, and again after it is set anew.</summary>
    public Func<IReadOnlyList<HouseAdCreative>> Source
    {
        get;
        set => (field, _creatives) = (value, null);
    } = () => [];

    public Func<string, string> Translate { get; set; } = english => english;

    public HouseAdCreative Next()
    {
        _creatives ??= Source();
        return _creatives.Count == 0
            ? new(Application.ProductName, "Thank you", "Keep on playing!", SdkUi.Blue, HouseAdArt.Star, HouseAdArt.Star)
            : _creatives[_next++ % _creatives.Count];
    }
}
