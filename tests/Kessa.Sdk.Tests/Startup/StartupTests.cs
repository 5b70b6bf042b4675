/*
 * Follows a launch from the splash to the game scene and checks its order, its timing and what
 * happens when a step fails or stalls. The bridge starts in two phases, shown by
 * IsPreInitializationCompleted and IsInitialized, while Zarnik.Config.Initialized tells that the
 * game has its configuration. Tests change the options or script a partner first, then run the
 * clock and look at those flags, the complaints and the calls the partners received.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Local;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Tests;

public sealed class StartupTests
{
    static KessaBridge Bridge => KessaTumbo.Bridge;

    [Fact]
    public void It_starts_by_itself_as_the_splash_ends_and_a_later_splash_is_short()
    {
        using var device = new SdkDevice();
        var heard = new List<string>();
        Events.PrivacyFlowCompleted += () => heard.Add("privacy");
        Bridge.PreInitializationCompleted += () => heard.Add("first phase");
        Bridge.Initialized += () => heard.Add("initialized");
        // The splash is still on, so asking for validation this early must throw.
        Assert.Throws<KessaSdkNotInitializedException>(Bridge.ValidateIntegration);

        device.RunUntil(() => Scenes.ActiveName == "Game");
        Assert.InRange(Clock.UnscaledTime, 1.5, 2);
        Assert.True(Bridge.IsInitialized);
        // Runs on for longer than the start needs, so that an event raised twice would show up in
        // the exact list below.
        device.Run(6);
        Assert.Equal(["privacy", "first phase", "initialized"], heard);

        device.Restart().RunUntil(() => Scenes.ActiveName == "Game");
        // The clock begins again with the relaunch, so this is the length of the second splash
        // alone.
        Assert.InRange(Clock.UnscaledTime, 0.4, 0.8);
        Assert.Empty(device.Complaints);
    }

    [Fact]
    public void A_privacy_listener_that_throws_is_logged_and_keeps_neither_the_others_nor_the_start()
    {
        using var device = new SdkDevice();
        var heard = new List<string>();
        // Subscribed first on purpose: a plain event call would stop at this exception and never
        // reach the second listener.
        Events.PrivacyFlowCompleted += () => throw new InvalidOperationException("privacy listener");
        Events.PrivacyFlowCompleted += () => heard.Add("privacy");

        device.RunUntil(() => Scenes.ActiveName == "Game");
        device.Run(6);
        Assert.True(Bridge.IsInitialized);
        Assert.Equal(["privacy"], heard);
        Assert.Contains(device.Complaints, line => line.Contains("privacy listener"));
    }

    [Fact]
    public void A_game_that_starts_the_second_phase_itself_gets_only_the_first()
    {
        using var device = new SdkDevice();
        // Has to be set while the splash is on, before the second phase would start by itself.
        KessaBridge.UseManualInitialization = true;
        device.Run(10);
        Assert.Equal((true, false), (Bridge.IsPreInitializationCompleted, Zarnik.Config.Initialized));

        // Two overlapping calls must share one start, which the single KessaTumboInitialized event
        // confirms.
        device.Await(Task.WhenAll(Bridge.InitializeAsync(), Bridge.InitializeAsync()));
        Assert.Single(device.Ready().Tracked.OfType<KessaTumboInitialized>());
    }

    [Fact]
    public void After_a_failure_in_the_privacy_steps_the_game_gets_its_defaults_and_nothing_goes_online()
    {
        using var server = new LoopbackServer();
        // The unreadable manifest makes the first phase fail. Both hosts point to the loopback
        // server, so any attempt to go online would be recorded there.
        using var device = new SdkDevice(change: options => options with
        {
            Resources = Shipped.Resources(manifest: "{ damaged"),
            Settings = [new KessaSettings { LiveOpsHost = server.Address, AnalyticsHost = server.Address }],
        });

        device.RunUntil(() => Zarnik.Config.Initialized, limit: 3);
        device.Run(10);

        // The first phase counts as completed even though it failed, so the game is not left
        // waiting, but the second never completes.
        Assert.Equal((true, false), (Bridge.IsPreInitializationCompleted, Bridge.IsInitialized));
        Assert.StartsWith("Kessa SDK first phase of initialization failed.", Assert.Single(device.Complaints));
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Offline_the_attribution_waits_and_then_gets_what_it_missed()
    {
        var isOnline = false;
        // The lambda reads the variable each time it is called, so setting isOnline later brings
        // the device online.
        using var device = new SdkDevice(change: options => options with { Reachability = () => isOnline });
        device.Run(10);
        // The attribution has not started yet, so this event has to be kept and delivered once it
        // has.
        Bridge.TrackAttributionEvent("early");
        Assert.Equal((true, false), (Zarnik.Config.Initialized, Bridge.IsInitialized));

        isOnline = true;
        device.RunUntil(() => Bridge.IsInitialized, limit: 3.1f);
        Assert.Contains("early", LocalPartners.Attribution.Calls);
    }

    [Fact]
    public void A_back_end_that_never_reports_holds_the_start_for_the_grace_period_only()
    {
        using var device = new SdkDevice();
        // Any text here is a problem, so this partner never reports itself ready and 4 of 5
        // remain.
        LocalPartners.AppHealth.DependencyCheck = Task.FromResult<string?>("Missing");
        device.RunUntil(() => Bridge.IsPreInitializationCompleted);
        device.Run(4.9f);
        Assert.False(Bridge.IsInitialized);

        // 4.9 + 0.3 = 5.2 seconds after the first phase, so the wait ends at about five.
        device.Run(0.3f);
        Assert.True(Bridge.IsInitialized);
        Assert.Contains(device.Complaints, line => line.Contains("after grace period. Initialized: 4 Total: 5"));
    }

    [Fact]
    public void The_privacy_scene_is_left_once_the_form_is_answered()
    {
        // The privacy scene takes the splash's place at index 0, and the game scene stays at index
        // 1.
        using var device = new SdkDevice("fr-FR", change: options => options with
        {
            BuildOrder = [new Scene(CoreInitializer.PrivacySceneName, () => []), options.BuildOrder[1]],
        });
        device.Run(3);
        // Without an answer the scene must not change, however long the player waits.
        Assert.Equal((0, false), (Scenes.ActiveIndex, Bridge.IsPrivacyFlowCompleted));

        device.Press(ConsentForm.AcceptButton);
        Assert.Equal((1, true), (Scenes.ActiveIndex, Bridge.IsPrivacyFlowCompleted));
    }

    /// <summary>
    /// The first case makes the player report the given error. The second takes its clip away, so
    /// it never becomes ready, and the reason is the splash's own text for running out of time.
    /// </summary>
    [Theory]
    [InlineData(true, "no decoder")]
    [InlineData(false, "It was not ready in time.")]
    public void A_clip_that_fails_or_never_becomes_ready_does_not_hold_the_start(bool fails, string reason)
    {
        using var device = new SdkDevice();
        if (fails)
            Scenes.Find<VideoPlayer>()!.Fail(reason);
        else
            Scenes.Find<VideoPlayer>()!.Clip = null;

        device.RunUntil(() => Bridge.IsInitialized && Scenes.ActiveName == "Game", limit: 3);

        Assert.Equal(["[Kessa Splash]: Error playing video: " + reason], device.Complaints);
        // The end of the splash is still reported to the metrics after a failed clip.
        Assert.Contains("design splash_screen_ended 0", LocalPartners.GameMetrics.Calls);
    }

    [Fact]
    public void A_studio_logo_follows_the_clip_also_without_preloading()
    {
        var settings = new Settings { StudioLogo = new SvgTexture("<svg/>", 8, 8), PreloadNextScene = false };
        using var device = new SdkDevice(
            change: options => options with { Resources = Shipped.Resources().Add(Settings.ResourcePath, () => settings) });
        // Fetched while the splash scene is loaded, as the search would not find it after the
        // scene change.
        var logo = Scenes.Find<SplashScreenAnimator>()!.studioLogoImage;

        // The clip is still playing after one second, so the logo must not show yet.
        device.Run(1);
        Assert.Equal(0, logo.Alpha);
        device.RunUntil(() => logo is { Alpha: 1, Owner.IsActive: true }, limit: 1);
        device.RunUntil(() => Bridge.IsInitialized && Scenes.ActiveName == "Game", limit: 1);
    }
}
