/*
 * Handles waiting packs, the offers that follow them and the chest room. A waiting pack is swiped
 * before any button is considered. After that a player who is not careful declines on about half
 * the turns, and whatever is not declined falls through to the accepting buttons. The static
 * members also let other code ask for a waiting pack or swipe one open.
 */
namespace Mirelo.Playtest.Habits;

/// <summary>Opens packs and coffers. A careful player takes every offer; the others choose on a whim.</summary>
public sealed class OpeningPacks : IHabit
{
    static readonly string[] Coffers = [.. Enumerable.Range(1, 9).Select(number => $"Coffer {number}")];

    public static bool IsPackWaiting =>
        CardPackController.Exists && CardPackController.instance.Owner.Get<ManuallyOpenCardPack>().IsWaiting;

    public static void Swipe(GameHost host) => host.Drag(new(180, 920), new(540, 920));

    public bool Act(Player player)
    {
        if (IsPackWaiting)
        {
            player.Count("packs");
            Swipe(player.Host);
            return true;
        }

        if (!player.IsCareful && player.Dice.Range(0, 2) == 0 && Decline(player))
            return true;
        // Names are tried in the order given, so an offer is answered before a coffer is opened,
        // and coffers go from 1 to 9 while a key is left. Claim comes last, and just on these
        // screens, because other screens have a button of that name.
        return player.TryPress("Open", "Keep Duplicate", "Sell Duplicate", "Claim For Video", "Open Second Pack", "3 More Keys")
            || (IsInChestRoom && GameHost.Game.keysOwned > 0 && player.TryPress(Coffers))
            || ((IsInChestRoom || CardPackController.Exists) && player.TryPress("Claim"));
    }

    static bool IsInChestRoom => CofferManager.Exists && CofferManager.instance.IsOpen;

    /// <summary>
    /// No thanks also appears on other screens, so it is pressed here just when one of these two
    /// offers is in reach.
    /// </summary>
    static bool Decline(Player player) => player.TryPress("Sell Duplicate", "Lose It")
        || ((GameHost.CanPress("Open Second Pack") || GameHost.CanPress("3 More Keys")) && player.TryPress("No thanks"));
}
