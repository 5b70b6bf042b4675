/*
 * Checks what the analytics facade records, refuses, samples and hands on, mostly without a
 * server. Tests call the facade on a simulated device and read the tracked events, the complaints
 * or a recording Backend injected through KessaBridgeServices. Restart relaunches the app over the
 * same stored data, which is how persistence is proved. Time passes only when a test moves it, so
 * durations can be compared exactly.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Tests;

public sealed class FacadeTests
{
    /// <summary>
    /// Fetched again on each use rather than kept, so that calls after a Restart go to the current
    /// facade.
    /// </summary>
    static AnalyticsFacade Analytics => KessaTumbo.Analytics;

    [Fact]
    public void Levels_and_tutorial_steps_keep_their_history_over_a_relaunch_without_counting_time_away()
    {
        using var device = new SdkDevice().Ready();
        Analytics.LevelStarted(12);
        Analytics.LevelStarted(12);
        Assert.NotNull(Analytics.TutorialStepStarted(1));
        // Only the 20 seconds before and the 10 after the absence count, giving the 30 expected
        // below; the five minutes away don't.
        device.Time.Advance(TimeSpan.FromSeconds(20));
        device.StayAway(TimeSpan.FromMinutes(5));
        device.Time.Advance(TimeSpan.FromSeconds(10));

        device.Restart();
        // Completes the level without starting it again: the two attempts and the running time
        // must come from storage.
        Analytics.LevelCompleted();
        Analytics.LevelStarted(12);
        Analytics.LevelCompleted();

        var first = Assert.Single(device.Tracked.OfType<LevelFirstCompletion>());
        Assert.Equal("""{"level_duration":30,"attempts":2,"level_id":12}""", first.ToJson());
        // A win resets the attempts, so the second round shows 1 rather than 3. Assert.Equivalent
        // compares only the two members named here.
        Assert.Equivalent(new { Attempts = 1, PreviousWins = 1 }, Analytics.Database.LevelHistory.Find(12));
        // Step 1 was started before the relaunch, so starting it again yields no event. Completing
        // it yields one the first time only.
        Assert.Null(Analytics.TutorialStepStarted(1));
        Assert.NotNull(Analytics.TutorialStepCompleted());
        Assert.Null(Analytics.TutorialStepCompleted());
    }

    [Fact]
    public void A_damaged_database_gives_way_to_what_an_earlier_version_stored()
    {
        const string LegacyKey = "com.kessagames.kessatumbo.analytics-database";
        using var device = new SdkDevice().Ready();
        // Cut-off JSON makes the current database unreadable, which forces the fallback to the
        // older keys. The null LevelHistory there must not break loading either.
        Files.Replace(TargetDirectory.Persistent.GetPath("Analytics/analytics-database.json"), """{"LevelHistory":""");
        Preferences.SetString(LegacyKey, """{"AdsHistory":{"RewardedAdsWatched":3},"LevelHistory":null}""");
        Preferences.SetInt("com.kessagames.kessatumbo.current_level", 9);

        // The first relaunch takes over the old values and removes the old key. The second can
        // then find them only if they were saved in the new place.
        device.Restart().Ready().Restart();

        Assert.Equal((3, 9, false), (Analytics.RewardedAdsWatched, Analytics.CurrentLevelId, Preferences.HasKey(LegacyKey)));
    }

    /// <summary>
    /// All 25 places are taken by p0 to p24. An existing property can still be changed, or removed
    /// with null, but a new name is refused. The overlong name has 25 characters and the overlong
    /// value 37, one past each limit.
    /// </summary>
    [Theory]
    [InlineData("p0", "updated", null)]
    [InlineData("p0", null, null)]
    [InlineData("another", "x", "limit has been reached")]
    [InlineData("", "x", "null or empty")]
    [InlineData("a234567890123456789012345", "x", "more than 24")]
    [InlineData("p0", "1234567890123456789012345678901234567", "more than 36")]
    [InlineData("kessa_x", "x", "reserved")]
    [InlineData("9lives", "x", "must match")]
    public void With_every_property_in_use(string name, string? value, string? refusal)
    {
        using var device = new SdkDevice();
        for (var number = 0; number < 25; number++)
            Analytics.SetUserProperty($"p{number}", number);
        // A refused call must leave the old value, which is read before the attempt; an accepted
        // one gives the new value, or null once removed.
        var expected = refusal is null ? value : Analytics.GetUserProperties().GetValueOrDefault(name);

        Analytics.SetUserProperty(name, value);

        // Without a refusal the search text is empty and matches any line, so the expected 0 means
        // no complaint at all.
        Assert.Equal(refusal is null ? 0 : 1, device.Complaints.Count(line => line.Contains(refusal ?? "")));
        device.Restart();
        Assert.Equal(expected, Analytics.GetUserProperties().GetValueOrDefault(name));
    }

    [Fact]
    public void An_event_from_a_worker_is_delivered_on_the_main_thread_past_a_back_end_that_throws()
    {
        using var device = new SdkDevice();
        var last = new Backend();
        // The throwing back end goes in first, so the recording one gets the event only if the
        // exception is contained.
        KessaBridgeServices.Inject(new Backend { Throws = true });
        KessaBridgeServices.Inject(last);
        device.Ready();

        var worker = new Thread(() => Analytics.CustomEvent("ABCWordSeen"));
        worker.Start();
        // After Join the event has certainly been raised, so its absence shows that it waits for
        // the main thread's next step.
        worker.Join();
        Assert.DoesNotContain("abc_word_seen", last.Events);

        device.Step();
        Assert.Equal("abc_word_seen", last.Events[^1]);
    }

    [Fact]
    public void Sampling_follows_the_first_usable_pattern_that_matches()
    {
        // "(" is not a valid pattern and is skipped with a complaint. "^(a+)+$" can backtrack
        // exponentially on the 50 letters and "!" below, so matching has to be bounded. A name
        // starting with level_f fits both later patterns; the earlier one, with rate 0, wins.
        using var device = new SdkDevice(catalog: """
            { "sdk-analytics-sampling": { "default": 0, "override": [
              { "event": "(", "sampling": 1 }, { "event": "^(a+)+$", "sampling": 1 },
              { "event": "^level_f", "sampling": 0 }, { "event": "^level_", "sampling": 1 } ] } }
            """);
        var backend = new Backend();
        KessaBridgeServices.Inject(backend);
        // Raised before Ready, so it also checks that early events are sampled and delivered
        // later.
        Analytics.LevelStarted(1);
        device.Ready();

        Analytics.DesignEvent(new string('a', 50) + "!");
        Analytics.LevelCompleted();

        Assert.Equal(["level_started", "level_completed"], backend.Events);
        Assert.Contains(device.Complaints, line => line.Contains("Skipping the sampling pattern '('"));
    }

    [Fact]
    public void A_rate_keeps_that_share_of_installs_and_the_same_ones_in_every_process()
    {
        using var device = new SdkDevice(catalog: """{ "sdk-analytics-sampling": { "default": 0.25 } }""").Ready();
        var handle = Configuration.Config.GetHandle<AnalyticsSamplingConfig>();

        var kept = Enumerable.Range(0, 400)
            .Where(id => !new EventSampler<AnalyticsSamplingConfig>(handle, $"{id}").IsEventDiscarded("e"));

        // A quarter of 400 installs is 100, with 20 allowed either way. The fixed first four ids
        // demand a hash that is the same in each process, which string.GetHashCode doesn't give on
        // modern .NET.
        Assert.InRange(kept.Count(), 80, 120);
        Assert.Equal([2, 6, 8, 9], kept.Take(4));
    }

    /// <summary>
    /// Covers a clock set back by five minutes and an absence of exactly 600 seconds, which still
    /// continues the session. After 660 seconds the old session closes with the 30 seconds played,
    /// and the new one starts with 11, the minutes away.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-300, "")]
    [InlineData(600, "")]
    [InlineData(660, "Session:1:Played 30, Session:2:Started 11")]
    public void Only_an_absence_of_over_ten_minutes_starts_a_new_session(int secondsAway, string expected)
    {
        using var device = new SdkDevice().Ready();
        IEnumerable<string> Sessions() =>
            device.Tracked.OfType<SessionBoundaryEvent>().Select(seen => seen.ToGameAnalyticsFormat())
                .Select(form => $"{form.Name} {form.Value}");
        Assert.Equal(["GameLaunched 0", "Session:1:Started 0"], Sessions());

        device.Time.Advance(TimeSpan.FromSeconds(30));
        device.StayAway(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(expected, string.Join(", ", Sessions().Skip(2)));
    }

    [Fact]
    public void A_change_of_network_is_reported_once_also_after_a_short_pause()
    {
        var isOnline = true;
        using var device = new SdkDevice(change: options => options with { Reachability = () => isOnline }).Ready();
        // The short pause must not make the unchanged network be reported a second time.
        device.StayAway(TimeSpan.FromSeconds(2));
        device.Run(25);
        isOnline = false;
        device.Run(25);

        Assert.Equal(
            ["reachable", "unreachable"], device.Tracked.OfType<NetworkReachability>().Select(seen => seen.Reachability));
    }

    [Fact]
    public void User_attributes_go_out_together_and_at_most_once_a_minute()
    {
        using var host = new HeadlessHost();
        var sent = new List<string>();
        var batcher = new UserAttributesBatcher(batch =>
        {
            sent.Add(string.Concat(batch));
            return Task.CompletedTask;
        });

        batcher.BatchSetAttributes([new("a", 1), new("b", 1)]);
        // Replaces the waiting value of a, so the first batch holds a as 2 and not both values.
        batcher.BatchSetAttributes([new("a", 2)]);
        host.Run(1);
        batcher.BatchSetAttributes([new("c", 3)]);
        // That makes 59 seconds in all, so c is still held back; the next 2 seconds pass the
        // minute and release it.
        host.Run(58);
        Assert.Equal(["[a, 2][b, 1]"], sent);

        host.Run(2);
        Assert.Equal("[c, 3]", sent[^1]);
    }

    sealed class Backend : AnalyticsBase
    {
        public bool Throws { get; init; }
        public List<string> Events { get; } = [];

        public override void Initialize(Action? onInitialized) => onInitialized?.Invoke();

        /// <summary>
        /// The throw expression is evaluated before Add runs, so a throwing back end records
        /// nothing.
        /// </summary>
        public override void TrackEvent(AnalyticsEvent analyticsEvent) =>
            Events.Add(Throws ? throw new InvalidOperationException() : analyticsEvent.EventName);
    }
}
