namespace Mirelo.Content;

/// <summary>The home screen, the run and every screen between two levels. Both runner scenes are this one in another skin.</summary>
static class RunnerScene
{
    public static IEnumerable<SceneObject> Build(Skin skin)
    {
        Skin.Current = skin;
        var gate = new Split_run();
        var card = new CardController { cardData = new() { cardLevelData = [new(), new()] }, cardAnimator = new(), course = Courses.Generated };
        var collider = new BoxCollider { IsTrigger = true, Size = new(0.3f, 0.7f, 0.12f) };
        return
        [
            .. Managers.Build(),
            new SceneObject("Input Manager", new InputManager()),
            new SceneObject("Start-up Gate", gate, GatePanels.Build(gate)),

            .. RunRig.Build(new SceneObject("Card", card, collider).Tagged(CardContact.CardTag)),

            HudScreen.Build(),

            SettingsScreen.Build(),

            new SceneObject("Coffer Manager", new CofferManager()),
        ];
    }
}
