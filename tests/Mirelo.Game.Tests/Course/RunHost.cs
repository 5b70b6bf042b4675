/*
 * Builds a headless host around a scene put together in code: Objects supplies the manager
 * components, a tagged card with a trigger collider, the RunRig objects and the HUD, all under the
 * RunnerOldUi scene name. Launch then runs the host until the card reports its course loaded, and
 * half a second more, so callers receive a scene that is already going. One CardData is shared by
 * the card and the lists in CardsManager.
 */
using Kessa.Sdk.Configuration;

namespace Mirelo.Game.Tests;

/// <summary>Launches the run's own objects with the session's managers and a plain card, before the first touch.</summary>
static class RunHost
{
    public static HeadlessHost Launch()
    {
        var host = new HeadlessHost(folder => new LaunchOptions
        {
            DataFolder = folder,
            BuildOrder = [new Scene(SceneNames.RunnerOldUi, Objects)],
            Assemblies =
                [typeof(Config).Assembly, typeof(Kessa.Sdk.Local.LocalAdServices).Assembly, typeof(GameManager).Assembly],
        });
        host.RunUntil(() => CardController.instance.IsCourseLoaded);
        host.Run(0.5f);
        return host;
    }

    static IEnumerable<SceneObject> Objects()
    {
        // Both levels hold default values. The same object goes to the card and to all four
        // Android lists below, so a change to it shows in each.
        var data = new CardData { cardLevelData = [new(), new()] };
        var card = new CardController { cardData = data, cardAnimator = new(), course = Courses.Generated };
        // The lock arrays take their lengths from the skin lists, so they keep in step when a skin
        // is added. Every entry starts as false.
        var game = new GameManager
        {
            isSprunFetching = true,
            handSkinLocks = [.. new bool[HandModels.Count]],
            cardBackSkinLocks = [.. new bool[CardBacks.Textures.Count]],
        };
        Component[] managers =
        [
            game, new SaveManager(), new InputManager(), new AdsManager(), new AppOpenAds(),
            new Analytics(), new DailyMissions(), new PlayerAFKManager(), new CofferManager(), new AudioController(),
            new LocalizationManager(),
            new CardsManager { androidCardsDataList =
                [.. Enumerable.Range(0, 4).Select(_ => new CardDatasType { cardsData = [data] })] },
            new Split_run { connectingPanel = new("Connecting"), noConnectionPanel = new("No Connection") },
        ];
        var collider = new BoxCollider { IsTrigger = true, Size = new(0.3f, 0.7f, 0.12f) };
        return
        [
            .. managers.Select(manager => new SceneObject(manager.GetType().Name, manager)),
            .. RunRig.Build(new SceneObject("Card", card, collider).Tagged(CardContact.CardTag)),
            HudScreen.Build(),
        ];
    }
}
