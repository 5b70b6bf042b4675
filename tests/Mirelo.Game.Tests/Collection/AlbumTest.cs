/*
 * Gives album tests a started game with a chosen collection, and short ways to press its buttons
 * and read its page. A test calls one of the Start methods once, before anything else, because
 * they create the Host; the linear and character variants only prepare the scene and the save and
 * pass them on. Dispose then fails the test if errors were gathered.
 */
using CardType = Mirelo.Game.CardInformation.CardType;

namespace Mirelo.Game.Tests;

/// <summary>Starts the game on a save with a collection, and reads the album's page.</summary>
public abstract class AlbumTest : IDisposable
{
    protected GameHost Host { get; private set; } = null!;

    protected static CollectionDeck Deck => CollectionDeck.instance;

    protected static GameManager Game => GameManager.instance;

    /// <summary>
    /// Depends on the card picked in the album at the time of the call.
    /// </summary>
    protected static CardVariables Shown => VariablesExtensions.GetCardType(Deck.pickedCardData);

    public void Dispose()
    {
        var errors = Host.AllErrors();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static MeshRenderer Card(int slot) => Deck.characterCards[slot].GetInChildren<MeshRenderer>();

    protected static (CardType, int) Identity(CardData card) => (card.cardInformation.cardType, card.cardInformation.ID);

    /// <summary>A letter for each slot: what is offered over it (video, gems), a lock, or a dot for nothing.</summary>
    protected static string Offers() => string.Concat(Enumerable.Range(0, 6).Select(slot =>
        GameHost.CanPress($"Unlock Card {slot}") ? 'V'
        : slot == 5 && Deck.heirloomGemUnlockButton.Owner.IsActive ? 'G'
        : Deck.cardsLocks[slot].IsActive ? 'L'
        : '.'));

    protected void StartLinear(Action<SaveData> edit, params string[] variables) => Start(new SceneValues(), edit, variables);

    /// <summary>The player carries the first beast, and owns nothing else.</summary>
    protected void StartCharacters(Action<SaveData> edit, bool hasBasketball = true, params string[] variables) =>
        Start(new SceneValues { LinearProgression = false, Basketball = hasBasketball }, save =>
        {
            // Own without a type acts on the carried card, so the starting card is emptied before
            // the beast is carried and given its one copy.
            save.Own(0);
            save.Carry(CardType.Beast, 0);
            save.Own(1);
            edit(save);
        }, variables);

    protected void Press(params string[] buttons)
    {
        foreach (var button in buttons)
            Host.Press(button);
        // The wait comes once, after the last button, not between presses.
        Host.Run(0.6f);
    }

    protected void WatchVideo(string button)
    {
        Press(button);
        Host.Run(3);
    }

    protected void Start(SceneValues scene, Action<SaveData> edit, params string[] variables)
    {
        Host = new GameHost(new Setup { Scene = scene }.With(variables));
        Host.Resume(save =>
        {
            // Set before the edit runs, so a test can still choose another level.
            save.playerSaveData.levelNo = 9;
            edit(save);
        });
    }
}
