/*
 * Builds the battle question for two owners, a CardController and a CardPackController, through
 * one shared helper. The helper hands its buttons and prize label back as out values, and the
 * answer returns to the owner as "Yes" or "No" once the popup has closed.
 */
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The offer of a single battle, after a level, after a pack or from the home screen.</summary>
static class BattlePrompt
{
    public static SceneObject Build(CardController card)
    {
        // This button answers "Yes" directly, without the question. Its slot, 4, is side 1 and row
        // 1: the right edge, 360 + 230 = 590 below the top.
        card.battleMenuButton = MenuButton("Battle", Icons.Swords, () => card.BattleButtonFunction("Yes"))
            .InSlot(HomeSlot.Tournament).Inactive();
        card.battlePromptPanel = Question(
            card.BattleButtonFunction, out card.battlePromptYes, out card.battlePromptYesPrize, out card.battlePrizeText);
        return Group("Battle Offer", card.battleMenuButton, card.battlePromptPanel);
    }

    public static SceneObject Build(CardPackController pack, int sortingOrder)
    {
        pack.battlePromptPanel = Question(
            pack.BattleButtonFunction, out pack.battlePromptYes, out pack.battlePromptYesPrize, out pack.battlePrizeText);
        // Raised to the order the caller passes, one above the pack's buttons, which would
        // otherwise compete with it.
        pack.battlePromptPanel.Get<Canvas>().SortingOrder = sortingOrder;
        return pack.battlePromptPanel;
    }

    static SceneObject Question(Action<string> onAnswer, out SceneObject yes, out SceneObject yesPrize, out Label prizeText)
    {
        // The button handlers need the popup before it exists. They capture this variable, which
        // the return statement fills before anything can be pressed.
        SceneObject popup = null!;
        yes = Button("Battle", Palette.Money, () => Answer("Yes"), 560).At(0, -130);
        yesPrize = BlankButton("Battle For Prize", Palette.Money, () => Answer("Yes"), 620, 190,
            Text("Battle", 62, 540).At(0, 44),
            Value("", 40, 540).At(0, -20).Tinted(Palette.Gold).Bind(out prizeText)).At(0, -120);
        return popup = Popup("Ready for a battle?", 860, 900, onClose: null,
            Rays(520, Palette.Gold).At(0, 160),
            Icon(Icons.Swords, 300).At(0, 160),
            yes,
            yesPrize,
            TextButton("No thanks", () => Answer("No")).At(0, -320));

        void Answer(string selection) => popup.Get<Pop>().Close(() => onAnswer(selection));
    }
}
