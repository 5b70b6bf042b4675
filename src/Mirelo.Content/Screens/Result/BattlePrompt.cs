using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The offer of a single battle, after a level or from the home screen.</summary>
static class BattlePrompt
{
    public static SceneObject Build(CardController card)
    {
        card.battleMenuButton = MenuButton("Battle", Icons.Swords, () => card.BattleButtonFunction("Yes"))
            .InSlot(HomeSlot.Tournament).Inactive();
        card.battlePromptYes = Button("Battle", Palette.Money, () => Answer("Yes"), 560).At(0, -130);
        card.battlePromptYesPrize = BlankButton("Battle For Prize", Palette.Money, () => Answer("Yes"), 620, 190,
            Text("Battle", 62, 540).At(0, 44),
            Value("", 40, 540).At(0, -20).Tinted(Palette.Gold).Bind(out card.battlePrizeText)).At(0, -120);
        card.battlePromptPanel = Popup("Ready for a battle?", 860, 900, onClose: null,
            Rays(520, Palette.Gold).At(0, 160),
            Icon(Icons.Swords, 300).At(0, 160),
            card.battlePromptYes,
            card.battlePromptYesPrize,
            TextButton("No thanks", () => Answer("No")).At(0, -320));
        return Group("Battle Offer", card.battleMenuButton, card.battlePromptPanel);

        void Answer(string selection) => card.battlePromptPanel.Get<Pop>().Close(() => card.BattleButtonFunction(selection));
    }
}
