/*
 * Puts the whole runner scene together from the builders of its parts. One carried card is made
 * first and shared by the hand rig, the card screens and the end of the level. Managers.Build adds
 * its objects on the first launch of the scene and an empty array afterwards.
 */
namespace Mirelo.Content;

/// <summary>
/// The home screen, the run and every screen between two levels. Both runner scenes are this one in another skin.
/// </summary>
static class RunnerScene
{
    public static IEnumerable<SceneObject> Build(Skin skin)
    {
        // Set before anything is built, since builders such as the album's read Skin.Current while
        // they create their buttons.
        Skin.Current = skin;
        var gate = new Split_run();
        var card = CarriedCard.Build();
        return ConsoleScreen.AddTo(
        [
            .. Managers.Build(),
            EventSystem.Build(),
            new SceneObject("Input Manager", new InputManager()),
            new SceneObject("Start-up Gate", gate, GatePanels.Build(gate)),

            .. RunRig.Build(card.Owner),
            CourseTemplates.OlderBuilder(),
            CardScreen.Build(card),
            EndOfLevel.Equip(card),

            HudScreen.Build(),

            AlbumScreen.Build(),
            RewardsScreen.Build(),

            .. TournamentScreen.Build(),
            card.battleLoadingScreen = BattleScreens.Loading(),

            ShopScreen.Build(),
            CardOfferScreen.Build(card),
            RatingScreen.Build(),
            SettingsScreen.Build(),

            ChestRoom.Build(),
            PackProgressScreen.Build(),
        ]);
    }
}
