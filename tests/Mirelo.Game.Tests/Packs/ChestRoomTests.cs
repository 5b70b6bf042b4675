/*
 * Plays the room of nine coffers, where three keys open three coffers and a video brings three
 * more. InTheRoom prepares a save with three keys and plays until the room opens; Pick then opens
 * one coffer and returns the money it paid. The tests tell the prize card from money by that
 * amount, because the card pays nothing.
 */
using static Mirelo.Playtest.GameHost;

namespace Mirelo.Game.Tests;

public sealed class ChestRoomTests
{
    static CofferManager Room => CofferManager.instance;

    static int PrizeCopies => Save.savedCards.savedLinearCards[Room.cardId].cardAmount[Room.cardLevel];

    /// <summary>
    /// The first room gives the card at the third pick even with both chances at zero. Later rooms
    /// follow the chances at picks 3 and 6, and the ninth pick gives it when neither did.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0", "0.0", 3)]
    [InlineData(1, "100.0", "0.0", 3)]
    [InlineData(1, "0.0", "100.0", 6)]
    [InlineData(1, "0.0", "0.0", 9)]
    public void The_card_comes_once_at_the_pick_that_the_chances_name(int earlierRooms, string first, string second, int pick)
    {
        using var host = InTheRoom(earlierRooms,
            $"CHESTROOM_BESTPRIZE_CHANCE_NO_RV={first}", $"CHESTROOM_BESTPRIZE_CHANCE_WITH_1_RV={second}");
        // ToList makes the picks happen here; left lazy, they would come only after the wait for
        // Claim.
        var gains = Enumerable.Range(1, pick).Select(number => Pick(host, number)).ToList();
        host.RunUntil(() => CanPress("Claim"));

        Assert.Equal(pick - 1, gains.IndexOf(0));
        Assert.False(CanPress("3 More Keys"));
        Assert.Equal(1, PrizeCopies);
    }

    [Fact]
    public void With_every_card_owned_nine_picks_pay_rising_money_and_the_room_closes_itself()
    {
        using var host = InTheRoom(earlierRooms: 1);
        Room.isNewCardAvailable = false;
        float[][] allowed = [[100, 150], [100, 150], [100, 150], [300, 400], [300, 400], [300, 400], [500], [500], [1000]];

        // Dividing by the level number removes the growth with the level, so one table of amounts
        // fits.
        foreach (var (index, amounts) in allowed.Index())
            Assert.Contains(MathF.Round(Pick(host, index + 1) / GameHost.Game.levelNo), amounts);

        Assert.False(CanPress("3 More Keys"));
        host.RunUntil(() => CanPress("Next"));
    }

    [Fact]
    public void Without_a_key_nothing_opens_and_leaving_twice_fills_the_bar_once()
    {
        using var host = InTheRoom(earlierRooms: 1);
        Array.ForEach([1, 2, 3], number => Pick(host, number));
        // Pressed without Pick, which would fetch new keys first.
        host.Press("Coffer 4");
        Assert.Equal(3, Room.cofferClickedAmount);

        // The point is kept because the second tap must land there even if the button has gone.
        var leave = PointOf("No thanks")!.Value;
        Pointer.Press(leave);
        Pointer.Release(leave);
        host.Tap(leave);
        host.RunUntil(() => CanPress("Next"));
        // One filling is 34; a second would have made it 68.
        Assert.Equal((34f, 0), (Save.playerSaveData.packPercentage, Save.playerSaveData.keysOwned));
    }

    /// <summary>
    /// The caller owns the returned host and must dispose of it.
    /// </summary>
    static GameHost InTheRoom(int earlierRooms, params string[] variables)
    {
        var host = new GameHost(variables)
            .Resume(save => (save.playerSaveData.keysOwned, save.playerSaveData.chestRoomsOpened) = (3, earlierRooms));
        new Player(host).PlayUntil(() => Room.IsOpen);
        return host;
    }

    static float Pick(GameHost host, int coffer)
    {
        // In a room begun with three keys this happens before picks 4 and 7.
        if (GameHost.Game.keysOwned == 0)
        {
            host.Press("3 More Keys");
            host.RunUntil(() => GameHost.Game.keysOwned > 0);
        }
        var before = GameHost.Game.currency;
        host.Press($"Coffer {coffer}");
        return GameHost.Game.currency - before;
    }
}
