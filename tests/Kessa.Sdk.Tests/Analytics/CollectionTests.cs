/*
 * Follows analytics events from the facade to a loopback HTTP server, and to the storage folder
 * when they can't be delivered. Most tests start a server, point an SdkDevice at it, raise events
 * and poll with WaitUntil, because posting runs alongside the test. Relaunches, pauses and quits
 * then show which events are kept on disk, sent again or dropped. Two tests use EventStorage
 * directly to reach its capacity and failure paths. Servers are declared before the device, so the
 * device is disposed first.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;
using Newtonsoft.Json.Linq;

namespace Kessa.Sdk.Tests;

public sealed class CollectionTests
{
    /// <summary>
    /// Computed on each use, so it follows whatever persistent directory is current.
    /// </summary>
    static string StorageFolder => TargetDirectory.Persistent.GetPath("KessaAnalytics/FailedEvents");
    /// <summary>
    /// The folder may not exist before something is stored, and Directory.GetFiles would throw
    /// then; a missing folder counts as empty.
    /// </summary>
    static string[] StoredFiles => Directory.Exists(StorageFolder) ? Directory.GetFiles(StorageFolder) : [];

    [Fact]
    public void An_event_is_posted_with_its_whole_context_and_so_are_those_from_before_the_start()
    {
        using var server = new LoopbackServer();
        using var device = new SdkDevice(analytics: server.Address).Ready();
        SdkDevice.Analytics.SetUserProperty("team", 1.5);
        SdkDevice.Analytics.LevelStarted(7);
        KessaTumbo.Bridge.TrackDesignEvent("Gate:Hit", 5);
        // Read directly after the event is raised, while it is still the last one tracked; its id
        // is later matched with the posted "eid".
        var eventId = device.Tracked[^1].EventId;
        device.WaitUntil(() => Posts(server, "Gate:Hit").Any() && Posts(server, "splash_screen_started").Any());

        Assert.All(server.Requests, request => Assert.Equal(("POST", "/appevent"), (request.Method, request.Path)));
        var post = Posts(server, "Gate:Hit").Single();
        // Pins both the set of fields and their order, since JObject keeps the order of the posted
        // text. Adding, renaming or moving a field fails here.
        Assert.Equal(
            "cv sv av ai dos dtp dv ti ua mvi iid sid eid splitrun_id ect ectz evn evc evv " +
            "idfa idfv gaid asid user_id tpt sba sch from_disk user_props",
            string.Join(' ', post.Properties().Select(field => field.Name)));
        Assert.Equal(
            ["V5", "1", "local-token", "ANDROID", Identifiers.InstallId, $"{eventId}", "design_event", Identifiers.Gaid],
            new[] { "cv", "dtp", "ti", "ua", "iid", "eid", "evc", "user_id" }.Select(field => (string?)post[field]));
        Assert.True(JToken.DeepEquals(JObject.Parse("""{ "score": 5.0, "debug": "False" }"""), post["evv"]));
        Assert.Equal(("1.5", 7), ((string?)post["user_props"]!["team"], (int)post["user_props"]!["kessa_current_level"]!));
        // The event raised before the start must carry the time it happened, not the time it was
        // posted.
        Assert.StartsWith("2026-03-02 09:00:00.0", (string?)Posts(server, "splash_screen_started").Single()["ect"]);
    }

    /// <summary>
    /// With hasGivenUp the relaunch waits until the events have reached the disk; without it the
    /// relaunch comes while they may still be waiting or in flight. Either way each must arrive
    /// exactly once.
    /// </summary>
    [Theory]
    [InlineData("refusing", true)]
    [InlineData("503", true)]
    [InlineData("offline", true)]
    [InlineData("503", false)]
    [InlineData("silent", false)]
    public void Events_that_the_server_did_not_take_arrive_once_after_a_relaunch(string trouble, bool hasGivenUp)
    {
        using var bad = new LoopbackServer(trouble == "silent" ? Reply.Silence : Reply.Status(503));
        // A disposed server leaves an address where connections are refused.
        if (trouble == "refusing")
            bad.Dispose();
        var isOnline = true;
        using var device = new SdkDevice(
            analytics: bad.Address, change: options => options with { Reachability = () => isOnline }).Ready();
        // Goes offline only after Ready, so startup itself runs with a network.
        isOnline = trouble != "offline";
        // Twelve events are more than the five requests that can be open at once, so some are
        // still queued when the trouble starts.
        var ids = Enumerable.Range(0, 12).Select(_ => SdkDevice.Analytics.DesignEvent("Kept").ToString()).ToList();
        device.Step(6);
        // The condition has a side effect: each poll moves the device's clock on by a second.
        // Without hasGivenUp it holds at the first poll; otherwise it waits for the last of the
        // twelve ids to appear in a file.
        device.WaitUntil(() =>
        {
            device.Time.Advance(TimeSpan.FromSeconds(1));
            return !hasGivenUp || StoredFiles.Any(file => File.ReadAllText(file).Contains(ids[^1]));
        });

        using var good = new LoopbackServer();
        isOnline = true;
        device.Restart(options => options with { Settings = [new KessaSettings { AnalyticsHost = good.Address }] }).Ready();
        device.WaitUntil(() => StoredFiles.Length == 0);

        var arrived = Posts(good, "Kept").ToList();
        // Sorting both sides ignores the order of arrival but still catches a lost or doubled id.
        Assert.Equal(ids.Order(), arrived.Select(post => (string)post["eid"]!).Order());
        Assert.All(arrived, post => Assert.True((bool)post["from_disk"]!));
        // The clock has moved on since, so this shows that a resent event keeps its creation time.
        Assert.All(arrived, post => Assert.StartsWith("2026-03-02 09:00:01", (string?)post["ect"]));
    }

    [Fact]
    public void A_quit_in_the_middle_of_resending_keeps_the_rest_and_a_bad_line_stops_nothing()
    {
        // Leaving only "Second" unanswered stops the resending at a known point, with that event
        // posted but not confirmed.
        using var server = new LoopbackServer(request => request.Body.Contains("\"Second\"") ? Reply.Silence : Reply.Status(200));
        using var device = new SdkDevice(analytics: server.Address);
        // Written before Ready, so startup finds it as if left by an earlier run. The cut-off line
        // and the empty object are the two corrupt ones. The line with "$type" must be read as an
        // ordinary event, without its type being acted on.
        Files.Replace(Path.Combine(StorageFolder, "events_1.json"), """
            {"EventId":"1","EventName":"First","EventCategory":"c"}
            {"EventId":"2","EventNa
            {}
            {"EventId":"3","EventName":"Second","EventCategory":"c"}
            {"$type":"System.IO.FileInfo, System.Runtime","EventId":"4","EventName":"Third","EventCategory":"c"}
            """);
        device.Ready().WaitUntil(() => Posts(server, "Second").Any());

        server.Respond = _ => Reply.Status(200);
        device.Restart().Ready().WaitUntil(() => StoredFiles.Length == 0);

        // First was confirmed, so it isn't repeated. Second had no answer before the relaunch and
        // is posted again, which makes two. Third arrives once.
        Assert.Equal([1, 2, 1], new[] { "First", "Second", "Third" }.Select(name => Posts(server, name).Count()));
        Assert.Equal(["Skipping 2 corrupt lines in events_1.json."], device.Complaints.Select(line => line.Split('\n')[0]));
    }

    [Fact]
    public void An_event_that_is_refused_or_too_large_is_dropped_for_good()
    {
        using var server = new LoopbackServer(request => Reply.Status(request.Body.Contains("Refused") ? 400 : 200));
        using var device = new SdkDevice(analytics: server.Address).Ready();
        SdkDevice.Analytics.DesignEvent("Refused");
        SdkDevice.Analytics.DesignEvent("Large", new DesignDimensions(new string('x', 33_000)));
        device.WaitUntil(() => device.Complaints.Count(line => line.Contains("Event is invalid.")) == 2);
        // Pauses before looking at the folder, so the check covers what a pause leaves on disk.
        Application.SetPaused(true);

        // The refused event was tried once and not retried; the one with 33,000 characters never
        // reached the server.
        Assert.Equal((1, 0), (Posts(server, "Refused").Count(), Posts(server, "Large").Count()));
        Assert.DoesNotMatch("Refused|Large", string.Concat(StoredFiles.Select(File.ReadAllText)));
        Assert.Contains(device.Complaints, line => line.Contains("Can't post event to server. Code: 400 Message:"));
    }

    [Fact]
    public void Frames_go_on_past_a_silent_server_with_five_requests_open_and_the_queue_capped()
    {
        using var server = new LoopbackServer(Reply.Silence);
        using var device = new SdkDevice(analytics: server.Address).Ready();
        device.WaitUntil(() => server.Requests.Count == 5);
        for (var number = 0; number < 2100; number++)
            SdkDevice.Analytics.DesignEvent($"Flood{number}");
        device.Step(100);
        Runtime.Quit();

        Assert.Equal(5, server.Requests.Count);
        var stored = StoredFiles.Select(File.ReadAllLines).ToList();
        // 2005 is the 5 unanswered requests plus a queue capped at 2000, in files of at most 200
        // lines. Of 2100 flood events the first 100 must go, so the last one dropped is Flood99.
        Assert.Equal((200, 2005), (stored.Max(lines => lines.Length), stored.Sum(lines => lines.Length)));
        Assert.Contains(device.Complaints, line => line.Contains("Dropping the oldest, Flood99."));
    }

    [Fact]
    public void A_full_storage_drops_its_oldest_file_and_reuses_the_number()
    {
        using var device = new SdkDevice();
        var storage = new EventStorage(StorageFolder, capacityBytes: 50_000);
        // 450 events make two files of 200 and a rest of 50. The rest doesn't fit, so the file
        // with e0 to e199 is dropped and its number 1 is used again, leaving 250 events.
        storage.WriteManySync(Enumerable.Range(0, 450).Select(number => new SystemAnalyticsEvent($"e{number}", null)));

        Assert.Equal(["events_1.json", "events_2.json"], storage.CurrentStorageFiles.Select(file => file.Name).Order());
        Assert.Equal(250, StoredFiles.Sum(file => File.ReadLines(file).Count()));
        Assert.DoesNotContain("\"e199\"", string.Concat(StoredFiles.Select(File.ReadAllText)));
        Assert.Contains(device.Complaints, line => line.Contains("Dropping the 200 oldest events."));
    }

    [Fact]
    public void A_storage_folder_that_cannot_be_made_says_so_and_loses_only_those_events()
    {
        using var device = new SdkDevice();
        Directory.CreateDirectory(StorageFolder);
        var blocked = Path.Combine(StorageFolder, "blocked");
        // A file in the folder's place makes creating the folder fail.
        File.WriteAllText(blocked, "a file where the folder should be");
        var storage = new EventStorage(blocked);

        var written = storage.Write(new SystemAnalyticsEvent("e1", null));
        // Waits for completion only, without observing the result, so a failed write wouldn't
        // throw here.
        device.WaitUntil(() => written.IsCompleted);
        storage.WriteManySync([new SystemAnalyticsEvent("e2", null), new SystemAnalyticsEvent("e3", null)]);

        Assert.Contains(device.Complaints, line => line.StartsWith("Failed to open file writer. Reason: "));
        Assert.Contains("File writer failed to open, if the session terminates 2 events will be lost.", device.Complaints);
        Assert.Equal("a file where the folder should be", File.ReadAllText(blocked));
    }

    [Fact]
    public void Without_an_address_nothing_is_stored()
    {
        using var device = new SdkDevice().Ready();
        // Goes through both a pause and a quit, the moments at which other tests find events on
        // disk.
        device.StayAway(TimeSpan.FromMinutes(1));
        Runtime.Quit();

        Assert.Empty(StoredFiles);
    }

    [Fact]
    public void A_long_pause_opens_a_new_session_and_slow_seconds_are_reported()
    {
        using var server = new LoopbackServer();
        using var device = new SdkDevice(analytics: server.Address).Ready();
        device.Run(20);
        // 15 frames of 0.1 seconds are 1.5 seconds at 10 frames a second, enough for a critical
        // report and to pull the average down to 58.
        device.Step(frames: 15, frameSeconds: 0.1f);
        device.Run(25);
        device.WaitUntil(() => Posts(server, "CriticalFPS").Any() && Posts(server, "AverageFPS").Any());
        Assert.Equal("58", (string?)Posts(server, "AverageFPS").First()["evv"]!["AverageFps"]);

        // The two absences lie either side of ten minutes. If 599 seconds opened a session as
        // well, there would be three session ids instead of two.
        device.StayAway(TimeSpan.FromSeconds(599));
        device.StayAway(TimeSpan.FromSeconds(601));
        device.WaitUntil(() => StoredFiles.Length == 0 && Posts(server, "session_opened").Count() > 1);
        Assert.Equal(2, Posts(server, "session_opened").Select(post => (string?)post["sid"]).Distinct().Count());
    }

    /// <summary>
    /// Lazy: each enumeration parses the requests received so far, so a polling condition sees new
    /// posts on every try.
    /// </summary>
    static IEnumerable<JObject> Posts(LoopbackServer server, string eventName) =>
        server.Requests.Select(request => SdkJson.Parse<JObject>(request.Body)).Where(post => (string?)post["evn"] == eventName);
}
