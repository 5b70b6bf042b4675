namespace Mirelo.Content;

/// <summary>
/// Canvas sorting orders, from the back. The game itself raises a canvas to 2, 3, 11 or 15 to put it in front for a while.
/// </summary>
public static class Order
{
    public const int Hud = 0;

    /// <summary>The buttons of the home screen, and the canvas of each feature at rest.</summary>
    public const int Home = 1;

    /// <summary>What takes the whole screen: the album, a pack, the chest room.</summary>
    public const int Page = 5;

    public const int Popup = 10;

    /// <summary>Money and gems stay in view over pages and pop-ups.</summary>
    public const int Counters = 20;

    /// <summary>What must be answered before anything else, such as a lost connection.</summary>
    public const int Alert = 30;

    public const int Loading = 40;
}
