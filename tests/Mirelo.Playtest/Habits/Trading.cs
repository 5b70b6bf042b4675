namespace Mirelo.Playtest.Habits;

/// <summary>Buys the start upgrades at home, and sells or keeps the card at the end of a level.</summary>
sealed class Trading : IHabit
{
    static readonly string[] Choices = ["Keep", "Sell", "Sell Multiplied", "Upgrade"];

    static CardController Card => CardController.instance;

    static CardVariables Record => VariablesExtensions.GetCardType(Card.cardData);

    public bool Act(Player player) => GameHost.IsHome ? Shop(player) : CardController.Exists && Card.isEol && Choose(player);

    // Money that would soon buy a better start is not spent on the resell price.
    static bool Shop(Player player)
    {
        var (game, record) = (GameHost.Game, Record);
        if (!player.IsCareful && player.Dice.Value < 0.7f)
            return false;
        if (game.currency >= record.valuePrice && game.startValueButtonClickedAmount < 3)
            return player.TryPress("Start Value");
        return game.currency >= 3 * record.resellPrice && game.resellButtonClickedAmount < 3 && player.TryPress("Resell Price");
    }

    static bool Choose(Player player)
    {
        if (!player.IsCareful)
            return player.TryPress(player.Dice.Pick(Choices));
        return Record.cardsUnlocked[Card.cardLevel] || Competing.IsSavingForFee
            ? player.TryPress("Sell Multiplied", "Sell", "Keep", "Upgrade")
            : player.TryPress("Keep");
    }
}
