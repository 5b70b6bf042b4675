using Kessa.Sdk.Analytics;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Local;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Tests;

public sealed class PartnerTests
{
    /// <summary>
    /// Attributes can hold only constants, so the theory names a report and looks its action up
    /// here. The lambdas reach the SDK when invoked, not when the table is built, so the device
    /// must be ready by then.
    /// </summary>
    static readonly Dictionary<string, Action> Reports = new()
    {
        ["design"] = () => KessaTumbo.Analytics.DesignEvent("Gold:Spent", new DesignDimensions("shop", Key3: "x", Score: 5)),
        ["progression"] = () => KessaTumbo.Bridge.TrackProgressionEvent(ProgressionStatus.Start, "Level_12"),
        ["first win"] = () => KessaTumbo.Analytics.LevelCompleted(),
        ["resource"] = () => KessaTumbo.Bridge.TrackResourceEvent(ResourceFlowType.Sink, "gems", 3, "skin", "red"),
        ["item"] = () => KessaTumbo.Analytics.ItemObtained("hat", 1, FlowReason.Other),
        ["mission"] = () => KessaTumbo.Analytics.MissionCompleted("run", "gems"),
        ["error"] = () => KessaTumbo.Bridge.TrackErrorEvent(ErrorSeverity.Critical, "o\uFFFFh"),
    };

    [Theory]
    [InlineData("design", "design Gold:Spent:shop:x 5", "Gold_Spent_shop_x post_score=5")]
    [InlineData("progression", "progression Start Level_12 0", "Start progression01=Level_12 post_score=0")]
    [InlineData("first win", "design Levels:Attempts:0 1", "Levels_Attempts_0 post_score=1")]
    [InlineData("resource", "resource Sink gems 3 skin/red",
        "spend_virtual_currency currency=gems quantity=3 item_category=skin item_id=red")]
    [InlineData("item", "resource Source item 0 /hat",
        "earn_virtual_currency currency=item quantity=0 item_category= item_id=hat")]
    [InlineData("mission", "design Mission:run:Completed 0", "Mission_run_Completed post_score=0")]
    [InlineData("error", "error Critical oh", "ERROR severity=Critical message=o\uFFFFh")]
    public void A_report_reaches_each_partner_in_its_own_form(string report, string gameMetrics, string appHealth)
    {
        using var device = new SdkDevice().Ready();

        Reports[report]();

        Assert.Equal((gameMetrics, appHealth), (LocalPartners.GameMetrics.Calls.Last(), LocalPartners.AppHealth.Calls.Last()));
    }

    /// <summary>
    /// Only AppLovin is renamed here; the other platforms pass through unchanged with one warning
    /// each.
    /// </summary>
    [Theory]
    [InlineData("AppLovin", "applovin_max_sdk", null)]
    [InlineData("MoPub", "MoPub", "no longer supports")]
    [InlineData("House", "House", "unrecognized")]
    [InlineData("", "", "no ad platform")]
    public void Ad_revenue_is_reported_under_the_partners_name_for_the_platform(string platform, string source, string? warning)
    {
        using var device = new SdkDevice().Ready();

        KessaTumbo.Bridge.TrackAdRevenue(
            new AdRevenueData { AdPlatform = platform, Revenue = 0.5, Currency = "USD", AdUnitId = "u" });
        // App health has the revenue at once, while attribution is checked only after a frame has
        // run.
        Assert.EndsWith("ad_unit_name=u currency=USD value=0.5", LocalPartners.AppHealth.Calls.Last());
        device.Step();

        Assert.Equal($"revenue {source} 0.5 USD ad_unit_id=u", LocalPartners.Attribution.Calls.Last());
        // A null warning becomes an empty search text that matches any line, so that case allows
        // no complaint whatever.
        Assert.Equal(warning is null ? 0 : 1, device.Complaints.Count(line => line.Contains(warning ?? "")));
    }

    [Fact]
    public void Crash_reports_name_the_scene_and_the_level_being_played()
    {
        using var device = new SdkDevice().Ready();
        // Taken once and read after each change, so it has to be the live collection and not a
        // snapshot.
        var keys = LocalPartners.AppHealth.CrashKeys;

        KessaTumbo.Analytics.LevelStarted(12);
        Assert.Equal(("Game", "12"), (keys["Current Active Scene"], keys["Current Level"]));
        KessaTumbo.Analytics.LevelCompleted();
        Assert.Equal("None", keys["Current Level"]);
    }

    [Fact]
    public void Milestones_that_were_passed_are_all_sent_and_each_only_once()
    {
        using var device = new SdkDevice().Ready();
        KessaTumbo.Analytics.LevelStarted(12);
        KessaTumbo.Analytics.LevelCompleted();
        // 310 frames of one second carry the session just past its five minute milestone. Level 12
        // has already passed both 5 and 10, and each is sent.
        device.Step(frames: 310, frameSeconds: 1);
        Assert.Equal(
            ["Level_achieved_5", "Level_achieved_10", "level_completed level_id=12", "Session_time_5"], LocalPartners.Attribution.Calls);

        device.Time.Advance(TimeSpan.FromDays(3));
        device.Restart().Ready().Step(frames: 310, frameSeconds: 1);
        // Three days away pass D1 and D3 together. The list holds only calls since the relaunch,
        // and another 310 seconds don't send the session milestone again.
        Assert.Equal(["Retention_D1", "Retention_D3"], LocalPartners.Attribution.Calls);
        Assert.Empty(device.Restart().Ready().Complaints.Concat(LocalPartners.Attribution.Calls));
    }

    /// <summary>
    /// Impressions earn 0.25, 0.5, 1 and 0.5. Cadence 3 sends 1.75 and leaves the last one waiting.
    /// Cadence 2 drops the first pair, 0.75 being under the threshold of 1, and sends 1.5 without
    /// carrying the 0.75 over. With cadence 1, the 0.5 equal to the threshold is enough.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5, "0.5 1 0.5")]
    [InlineData(3, 1.5, "1.75")]
    [InlineData(2, 1, "1.5")]
    public void Ad_views_are_sent_per_group_of_impressions_that_earned_enough(int cadence, double threshold, string revenues)
    {
        // Formats the threshold with a decimal point under any culture; a decimal comma would
        // spoil the JSON.
        using var device = new SdkDevice(catalog: FormattableString.Invariant($$"""
            { "sdk-attribution-ad-view": {
                "InterstitialSettings": { "Cadence": {{cadence}}, "RevenueThreshold": {{threshold}} } } }
            """)).Ready();
        var manager = new AttributionAdViewEventManager(Config.GetHandle<AttributionConfig>());

        foreach (var revenue in new[] { 0.25, 0.5, 1, 0.5 })
            manager.OnAdRevenue(new AdRevenueData { AdType = "interstitial", Revenue = revenue, Currency = "EUR" });

        Assert.Equal(
            revenues.Split(' ').Select(revenue => $"af_ad_view ad_type=interstitial revenue={revenue} currency=EUR"),
            LocalPartners.Attribution.Calls);
    }
}
