/*
 * Checks the edges where game code touches the SDK: subscribing to ad events, the rewarded video
 * button and scene objects of which only one may exist. The event test raises a hub event
 * directly, and the button test taps the screen while a VideoService driven by the test records
 * what the button asks for. The single-object tests build small scene trees from Only and Other,
 * then step the host so that the parts get to run before anything is checked.
 */
using Engine;
using Kessa.Sdk.MediationMax;
using Kessa.Sdk.Ui;
using KessaGames.Internal.KessaTumboExtensions;
using KessaGames.KessaTumbo;
using Proxy = KessaGames.KessaTumboProxy;

namespace Kessa.Sdk.Tests;

public sealed class AdBoundaryTests
{
    [Fact]
    public void A_handler_added_twice_hears_once_on_the_hub_and_through_the_proxy_until_it_is_removed()
    {
        using var device = new AdsDevice();
        Proxy.IEvents proxy = new Proxy.InternalKessaTumboProxy();
        var heard = new List<string>();
        var ad = new AdInfo("u1", AdType.Interstitial, AdPlacementType.Default);

        // Each handler is added twice but removed once below, so a single removal has to be
        // enough.
        for (var times = 0; times < 2; times++)
        {
            Events.onInterstitialAdClosedEvent += OnHub;
            proxy.onInterstitialAdClosedEvent += OnProxy;
        }

        Events.OnInterstitialAdClosedEvent(ad);
        Events.onInterstitialAdClosedEvent -= OnHub;
        proxy.onInterstitialAdClosedEvent -= OnProxy;
        // Raised again after the removal; a handler that was still attached would add a third
        // entry to the list.
        Events.OnInterstitialAdClosedEvent(ad);

        Assert.Equal(["hub u1", "proxy [Interstitial - u1 - Default]"], heard);

        // Named local functions give equal delegates at each += and -=. Lambdas written out at
        // both places would not match, and the removal would do nothing.
        void OnHub(AdInfo info) => heard.Add($"hub {info.PlacementId}");
        void OnProxy(Proxy.AdInfo info) => heard.Add($"proxy {info}");
    }

    [Theory]
    [InlineData(ButtonDisableMode.SetInteractable)]
    [InlineData(ButtonDisableMode.SetObjectActive)]
    public void A_video_button_waits_for_a_video_offers_it_and_takes_only_its_own_reward(ButtonDisableMode mode)
    {
        using var host = new HeadlessHost();
        var service = new VideoService();
        var button = new RewardedVideoButton
        {
            placement = new AdPlacement(new AdPlacementList { list = ["Door"] }, 0),
            buttonDisableMode = mode,
            RewardedVideoService = service,
            OnRewardedVideoAdRewardedCallback = () => service.Calls.Add("granted"),
        };
        SdkUi.Show(SdkUi.Overlay("Screen", 0, SdkUi.Backdrop("Video", Color.White, button)));
        // The step lets the button start and subscribe before the service raises anything.
        host.Step();

        // Tapped before a video is available, so this must leave no entry in Calls.
        host.Tap(Display.Size / 2);
        service.BecomeAvailable();
        host.Tap(Display.Size / 2);
        // Only one "shown Door" is expected, so a tap while the first video is still unanswered
        // does not start another.
        host.Tap(Display.Size / 2);
        // A reward for another placement must not grant anything; only the one for "Door" reaches
        // the callback.
        service.Pay("Other");
        service.Pay("Door");

        Assert.Equal(["offered Door", "shown Door", "granted"], service.Calls);
    }

    [Fact]
    public void A_second_single_object_removes_itself_and_says_where_it_was()
    {
        using var device = new AdsDevice();
        // Reading Instance while the scene holds no such object creates the first one, which makes
        // the twin below the second.
        var first = Only.Instance;

        var second = Scenes.Add(new SceneObject("Twin", new Only()));
        device.Step();

        Assert.Same(first, Only.Instance);
        Assert.True(second.IsDestroyed);
        // The error quotes the object's path, so the name is followed directly by the closing
        // quote.
        Assert.Contains("/Twin\"", Assert.Single(device.ErrorLines));
    }

    [Theory]
    [InlineData("alone", true)]
    [InlineData("under another", false)]
    [InlineData("beside another", false)]
    public void A_single_object_moves_to_the_root_unless_another_one_keeps_it(string company, bool movesToRoot)
    {
        using var device = new AdsDevice();
        // "Beside" puts both parts on the same object and "under" puts Other on the parent. In
        // either case Own stays below Holder; with a plain Holder it moves to the root and its
        // Parent becomes null.
        ScenePart[] own = company == "beside another" ? [new Only(), new Other()] : [new Only()];
        ScenePart[] holder = company == "under another" ? [new Other()] : [];
        Scenes.Add(new SceneObject("Holder", [.. holder, new SceneObject("Own", own)]));
        device.Step();

        Assert.Equal(movesToRoot, Only.Instance!.Owner.Parent is null);
        Assert.Empty(device.ErrorLines);
    }

    [Theory]
    [InlineData("alone under a plain object")]
    [InlineData("under another")]
    [InlineData("beside another at the root")]
    public void A_single_object_outlives_a_scene_load(string company)
    {
        // Two empty scenes are registered so that there is one to leave and one to load by name.
        using var host = new HeadlessHost(folder => new LaunchOptions
        {
            DataFolder = folder,
            Assemblies = [typeof(OneSceneObject).Assembly],
            BuildOrder = [new Scene("First", () => []), new Scene("Second", () => [])],
        });
        // The prefix and suffix of the case name pick the layout: "beside another at the root"
        // gives one object with both parts and no Holder, while the other two cases wrap Own in a
        // Holder.
        ScenePart[] own = company.StartsWith("beside") ? [new Only(), new Other()] : [new Only()];
        ScenePart[] holder = company == "under another" ? [new Other()] : [];
        var placed = new SceneObject("Own", own);
        Scenes.Add(company.EndsWith("root") ? placed : new SceneObject("Holder", [.. holder, placed]));
        host.Step();
        var only = Only.Instance!;

        Scenes.Load("Second");
        host.Step(2);

        // The active scene is checked together with the object, since surviving means nothing if
        // the load never took place.
        Assert.Equal(("Second", false), (Scenes.ActiveName, only.Owner.IsDestroyed));
        Assert.Same(only, Only.Instance);
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Only and Other close the generic base over different types, so each has its own Instance and
    /// both can exist at once.
    /// </summary>
    sealed class Only : OneSceneObject<Only>;

    sealed class Other : OneSceneObject<Other>;

    /// <summary>
    /// Raises events only when the test calls BecomeAvailable or Pay, and logs the button's calls
    /// in order in Calls.
    /// </summary>
    sealed class VideoService : IRewardedVideoService
    {
        public event Action<string, int, string>? OnRewardedVideoAdRewarded;
        public event Action<bool>? OnRewardedVideoAvailabilityChanged;
        /// <summary>
        /// The empty accessors satisfy the interface for an event that is never raised here.
        /// </summary>
        public event Action<bool>? OnRewardedVideoAdShowingChanged { add { } remove { } }

        public List<string> Calls { get; } = [];
        public bool IsRewardedVideoAdAvailable { get; private set; }
        public bool IsRewardedVideoAdShowing => false;

        /// <summary>
        /// The assignment is the argument, so the property is already true when handlers run.
        /// Without a subscriber ?. skips the argument too and the property stays false, so the
        /// button must have subscribed first.
        /// </summary>
        public void BecomeAvailable() => OnRewardedVideoAvailabilityChanged?.Invoke(IsRewardedVideoAdAvailable = true);

        public void Pay(string placement) => OnRewardedVideoAdRewarded?.Invoke("Coins", 1, placement);

        public void InformAdVideoSuggested(string placement) => Calls.Add($"offered {placement}");

        /// <summary>
        /// Returning true only says that the show was accepted; the reward comes separately,
        /// through Pay.
        /// </summary>
        public bool ShowRewardedVideo(string placement)
        {
            Calls.Add($"shown {placement}");
            return true;
        }
    }
}
