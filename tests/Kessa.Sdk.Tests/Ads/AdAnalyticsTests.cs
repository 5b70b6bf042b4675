/*
 * Plays ads on a simulated device and checks what they leave behind: tracked events, calls to
 * analytics back ends, stored revenue and the record of an ad that was still open. A test gets an
 * AdsDevice ready, shows an ad through Bridge, moves time with Run or Time.Advance and then reads
 * device.Tracked, DataOf or a stored file. Restart begins a new launch over the same stored data,
 * so what is expected after it shows what was persisted. Ads have to load again after a restart,
 * hence the Ready that follows it.
 */
using Engine;
using Kessa.Sdk.Ads;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Local;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;
using Newtonsoft.Json.Linq;
using static Kessa.Sdk.Tests.AdsDevice;

namespace Kessa.Sdk.Tests;

public sealed class AdAnalyticsTests
{
    /// <summary>
    /// Tests write and look up this preference directly, so it must equal the key under which the
    /// SDK records an open ad.
    /// </summary>
    const string OpenAdKey = "com.kessagames.analytics.app_killed_key";

    /// <summary>
    /// The damage test overwrites this file and reads it back, so the name must match the one the
    /// SDK stores the history under.
    /// </summary>
    static string HistoryFile => TargetDirectory.Persistent.GetPath("PlayerMonetizationData.json");

    [Fact]
    public void Two_watched_videos_tell_their_story_and_only_the_first_is_a_first()
    {
        using var device = new AdsDevice().Ready();
        KessaTumbo.Analytics.LevelStarted(7);
        device.Run(1);

        // The names are compared in the order they were tracked. The last two follow the close
        // because the next video starts loading then; the 7 comes from LevelStarted above.
        Assert.Equal(
            [
                "UserTriesToShowAnAd:rewarded_video:Door:7", "AdProviderShowRequest:rewarded_video:Door:7",
                "Rewarded:Opened:Door:7", "Rewarded:FirstWatchedSession:Door", "Rewarded:FirstWatched:Door",
                "Rewarded:Taken:Door:7", "count_rv-is_watched", "ad_duration", "Rewarded:Closed:Door:7",
                "load_started", "load_succeeded",
            ],
            Watch(device));
        // The second video of the same launch brings back neither "first" event, only the count
        // for two videos.
        Assert.Equal(["count_2rv_watched"], Watch(device).Where(name => name.Contains("First") || name.Contains("2rv")));

        // A new launch makes the next video the first of its session again, but not the first
        // ever. The total of 3 is two videos before the restart and one after, so the counter is
        // persisted.
        device.Restart();
        Assert.Equal(["Rewarded:FirstWatchedSession:Door"], Watch(device.Ready()).Where(name => name.Contains("First")));
        Assert.Equal(3, KessaTumbo.Analytics.RewardedAdsWatched);
    }

    [Fact]
    public void An_impressions_events_and_revenue_reach_the_back_ends()
    {
        using var device = new AdsDevice().Ready();
        var backEnd = new BackEnd([]);
        KessaBridgeServices.Inject(backEnd);
        KessaBridgeServices.ForEachAnalytics(service => service.Initialize(null));
        // This must be set before the ad is shown, as the amount travels with the impression and
        // ends up in the text checked below.
        Client.Interstitial.Revenue = 0.25;

        Bridge.ShowInterstitial("Level End");
        device.Run(1);

        Assert.Contains("interstitial_ad_show_succeeded", backEnd.Received);
        Assert.Contains($"interstitial Level End {HighInterstitial} AdRevenueData: AppLovin - 0.25 USD", backEnd.Received);
    }

    [Fact]
    public void Revenue_is_kept_across_launches_for_eight_days()
    {
        using var device = new AdsDevice().Ready();
        // The unknown revenue in the middle checks that such an impression counts neither as money
        // nor as an impression.
        foreach (var revenue in new[] { 0.01, MediatedAd.UnknownRevenue, 0.03 })
        {
            Client.Rewarded.Revenue = revenue;
            Watch(device);
        }

        device.Time.Advance(TimeSpan.FromDays(7));
        device.Restart();
        device.Ready();
        // Seven days on, 0.01 + 0.03 = 0.04 is inside a 7-day window and outside a 6-day one. The
        // average over 2 impressions is 0.04 / 2 = 0.02, while asking for 3 gives 0 because only
        // two had a known revenue.
        Assert.Equal(0.04, PlayerMonetizationProfile.GetRollingLtvForDays(7), 9);
        Assert.Equal(0, PlayerMonetizationProfile.GetRollingLtvForDays(6));
        Assert.Equal(0.02, PlayerMonetizationProfile.GetRewardedVideoAbpForImpressions(2), 9);
        Assert.Equal(0, PlayerMonetizationProfile.GetRewardedVideoAbpForImpressions(3));

        // On the eighth day even a 30-day window gives 0, so the records themselves are gone and
        // not just outside the window.
        device.Time.Advance(TimeSpan.FromDays(1));
        device.Restart();
        device.Ready();
        Assert.Equal(0, PlayerMonetizationProfile.GetRollingLtvForDays(30));
    }

    [Theory]
    [InlineData("{ \"RevenueRecords\": [ { \"Da", 1)]
    [InlineData("", 0)]
    [InlineData("""{ "RevenueRecords": [null], "AbpImpressionRecords": { "rewarded_video": null } }""", 0)]
    public void A_damaged_revenue_history_starts_afresh(string stored, int errors)
    {
        using var device = new AdsDevice().Ready();
        // The file is replaced before the restart because the next launch is what has to cope with
        // it. Only the cut-off JSON logs an error; blank content and null entries are passed over
        // silently.
        Files.Replace(HistoryFile, stored);

        device.Restart();
        Watch(device.Ready());

        Assert.Equal(errors, device.ErrorLines.Count);
        // Exactly one entry, from the video just watched, shows that recording works again after
        // the damage.
        Assert.Single(JObject.Parse(File.ReadAllText(HistoryFile))["AbpImpressionRecords"]!["rewarded_video"]!);
    }

    [Fact]
    public void Quitting_during_an_ad_is_reported_once_at_the_next_launch()
    {
        using var device = new AdsDevice().Ready();
        Bridge.ShowInterstitial("Level End");
        // Read before Run moves the clock, so it equals the time at which the ad was opened.
        var openedAt = Clock.UtcNow;
        device.Run(1);

        // The ad is still open here, which is what makes the next launch report it.
        device.Restart();
        var report = Assert.Single(device.Ready().DataOf("app_killed_during_ad"));
        Assert.Equal(
            ["is", HighInterstitial, openedAt], new[] { report["ad_type"], report["ad_unit"], report["ad_open_timestamp"] });

        // Reporting uses up the stored record, so a further launch has nothing to report.
        device.Restart();
        Assert.Empty(device.Ready().DataOf("app_killed_during_ad"));
    }

    [Fact]
    public void An_unreadable_open_ad_record_is_logged_once_and_deleted()
    {
        using var device = new AdsDevice().Ready();
        Preferences.SetString(OpenAdKey, "{ nonsense");

        device.Restart();
        device.Ready();

        Assert.Single(device.ErrorLines);
        Assert.False(Preferences.HasKey(OpenAdKey));
    }

    [Fact]
    public void Time_in_the_background_is_left_out_of_an_ads_duration_once()
    {
        using var device = new AdsDevice().Ready();
        Bridge.ShowInterstitial("Level End");
        device.Run(1);

        Application.SetPaused(true);
        device.Time.Advance(TimeSpan.FromSeconds(10));
        Application.SetPaused(false);
        device.Run(1);
        // Resuming again without a pause must not subtract the 10 seconds twice. The clock moves 1
        // + 10 + 1 = 12 seconds, so the duration is 2; a second subtraction would give -8.
        Application.SetPaused(false);
        device.Tap(HouseAdNames.CloseButton);

        Assert.InRange((float)Assert.Single(device.DataOf("ad_duration"))["duration"]!, 1.9f, 2.1f);
    }

    [Fact]
    public void An_ad_carries_the_players_data_with_the_user_properties_last()
    {
        using var device = new AdsDevice().Ready();
        // Set in the order b, a but expected as a, b: user properties are sorted by name and
        // placed after the fixed ones.
        KessaTumbo.Analytics.SetUserProperty("b", 2);
        KessaTumbo.Analytics.SetUserProperty("a", 1);

        Bridge.ShowInterstitial("Level End");

        var data = JObject.Parse(Client.Interstitial.LastCustomData!);
        Assert.Equal(
            ["placement", "impression_id", "splitrunid", "segment_bit_array", "total_playtime", "level", "app_version", "a", "b"],
            data.Properties().Select(property => property.Name));
        Assert.Equal("Level End", (string?)data["placement"]);
    }

    /// <summary>
    /// Needs a loaded video. Three seconds are enough for it to open, pay and close without a tap
    /// and for the next load to finish; clearing first limits the result to this one video.
    /// </summary>
    static List<string> Watch(AdsDevice device)
    {
        device.Tracked.Clear();
        Bridge.ShowRewardedVideoAd("Door");
        device.Run(3);
        return [.. device.Tracked.Select(tracked => tracked.ToGameAnalyticsFormat().Name)];
    }

    /// <summary>
    /// Writes what it receives into the caller's list, events by their plain EventName and revenue
    /// as one line of type, placement, unit and the data's own text.
    /// </summary>
    sealed class BackEnd(List<string> received) : AnalyticsBase
    {
        public List<string> Received => received;

        public override void TrackEvent(AnalyticsEvent analyticsEvent) => received.Add(analyticsEvent.EventName);

        public override void TrackAdRevenue(AdRevenueData data) =>
            received.Add($"{data.AdType} {data.AdPlacamentName} {data.AdUnitId} {data}");
    }
}
