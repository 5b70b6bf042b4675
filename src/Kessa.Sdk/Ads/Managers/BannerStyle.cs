/*
 * Holds a banner's position and background colour, and raises PropertyChanged when a setter brings
 * a different value.
 */
using System.ComponentModel;
using Engine;

namespace Kessa.Sdk.Ads;

/// <summary>A banner style that announces its changes.</summary>
public sealed class BannerStyle(BannerPosition position, Color backgroundColor) : IBannerStyle, INotifyPropertyChanged
{
    BannerPosition _position = position;
    Color _backgroundColor = backgroundColor;

    public BannerStyle()
        : this(BannerPosition.Top, default)
    {
    }

    /// <summary>
    /// Copies the values, so later changes here leave the source style untouched.
    /// </summary>
    public BannerStyle(IReadOnlyBannerStyle style)
        : this(style.Position, style.BackgroundColor)
    {
    }

    public event PropertyChangedEventHandler? PropertyChanged;

    public BannerPosition Position
    {
        get => _position;
        set => Set(ref _position, value, nameof(Position));
    }

    public Color BackgroundColor
    {
        get => _backgroundColor;
        set => Set(ref _backgroundColor, value, nameof(BackgroundColor));
    }

    void Set<T>(ref T stored, T value, string property)
    {
        // Assigning an equal value stops here, so listeners do not restyle a banner for nothing.
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;

        // Stored before the event, because handlers read the new value from the style.
        stored = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(property));
    }
}
