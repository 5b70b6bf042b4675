/*
 * Follows live-ops from the request that is sent to the values that games read, including cache,
 * host defaults, events, attributes and refreshes. Each test starts a LiveOpsDevice, usually
 * against a LoopbackServer whose Respond function can be swapped between fetches. Where timing
 * matters, a reply is held back with HoldUntil, so that the test can act or subscribe while the
 * fetch is under way. Fetches need engine frames to finish, hence the waiting through the device
 * rather than on the tasks directly.
 */
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Configuration;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;
using Newtonsoft.Json.Linq;
using static Kessa.Sdk.Tests.LiveOpsDevice;

namespace Kessa.Sdk.Tests;

public sealed class LiveOpsTests
{
    [Fact]
    public void The_request_has_exactly_the_fields_that_the_service_expects()
    {
        using var server = new LoopbackServer();
        using var device = new LiveOpsDevice(server);
        device.WaitUntilReady();

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/api/v2/config"), (request.Method, request.Path));
        Assert.Equal("application/json, text/json", request.Headers["Accept"]);
        Assert.StartsWith("application/json", request.Headers["Content-Type"]);

        // The dbg field is JSON packed as Base64, so it is built the same way here.
        var debug = Convert.ToBase64String("""{"force_config_refresh":false,"show_validation_details":false}"""u8);
        // The user id differs between devices, so it is taken from the request itself and only
        // checked for being there.
        var userId = (string?)JObject.Parse(request.Body)["di"];
        Assert.False(string.IsNullOrEmpty(userId));
        var expected = $$"""
            {"ua":"ANDROID","av":"3.2.1","sv":"1.0.0","ti":"{{Token}}","dbg":"{{debug}}",
            "ch":"shipped","di":"{{userId}}","attrs":{},"env":"staging"}
            """;
        // Comparing the whole text also fixes the order of the fields and rules out extra ones.
        // The line break serves only the layout of the literal and is removed. The "ch" value is
        // the hash of the shipped response, and "env" comes from the environment resource.
        Assert.Equal(expected.ReplaceLineEndings(""), request.Body);
    }

    [Fact]
    public void A_served_value_reaches_reads_and_live_handles_while_frames_go_on()
    {
        // Holding the answer keeps the device in its unready state for as long as the test needs.
        var answer = new TaskCompletionSource();
        var reply = Serve("h1", """{ "i_speed": 7, "PREFIX": true }""").Gzipped();
        using var server = new LoopbackServer(reply with { HoldUntil = answer.Task });
        using var device = new LiveOpsDevice(server);
        device.WaitUntil(() => server.Requests.Count == 1);
        var handle = Config.GetHandle<LoggerConfig>();
        List<string> heard = [];
        handle.UpdateAvailable += () => heard.Add("patched");
        Zarnik.Config.OnInitialized += () => heard.Add($"ready at {Speed}");

        // Ten frames go by during the fetch, which shows that it does not block the engine. A read
        // in this state gives the caller's fallback, not even the shipped 1, and logs one
        // complaint.
        device.Step(10);
        Assert.Equal(-1, Speed);
        Assert.Equal(["You're trying to access SPEED Split-run value before Split-run is initialised."], device.Complaints);

        answer.SetResult();
        device.WaitUntilReady();
        // The order matters to games: records are patched first, and by the time readiness is
        // announced the served value, sent as i_speed, can already be read as SPEED.
        Assert.Equal(["patched", "ready at 7"], heard);
        Assert.Equal("""["a","b"]""", Zarnik.Config.SPLITRUN_ID.Value);
        // A handle keeps its old record after the event, so a game chooses the moment at which its
        // settings change.
        Assert.False(handle.Config.PrefixLogMessageWithItsCategory);
        handle.UpdateConfig();
        Assert.True(handle.Config.PrefixLogMessageWithItsCategory);
    }

    [Fact]
    public void The_next_launch_has_the_value_from_the_cache_when_the_server_is_gone()
    {
        // SALE looks like a date on purpose. The JSON library turns such text into a date by
        // default, and writing it back could change its form.
        using var server = new LoopbackServer(Serve("h1", """{ "SPEED": 7, "SALE": "2026-03-02T09:00:00Z" }"""));
        using var device = new LiveOpsDevice(server);
        device.WaitUntilReady();

        // The service leaves out parameters that have not changed, which must not empty the cache.
        server.Respond = _ => Serve("h2", "{}");
        // The reply has a new hash and no parameters, so the cache has to combine h2 with the
        // values from h1.
        device.Await(Zarnik.Config.UpdateConfiguration());
        // Nobody listens at the address any more, so the next launch can get the 7 only from the
        // cache.
        server.Dispose();
        device.Restart(new KessaSettings { LiveOpsHost = server.Address });

        Assert.Equal((7, "h2"), (Speed, Zarnik.Config.LastConfigHash));
        Assert.Equal("2026-03-02T09:00:00Z", Read("SALE", ""));
    }

    [Fact]
    public void Without_an_address_it_is_ready_in_a_few_frames_on_the_shipped_and_the_hosts_defaults()
    {
        using var device = new LiveOpsDevice();
        device.Step(3);
        Assert.Equal(1, Speed);
        // Without an address an update completes quietly instead of failing. The line about the
        // missing address appears once in all, not once per fetch.
        device.Await(Zarnik.Config.UpdateConfiguration());
        Assert.Single(device.Lines, line => line.Message.Contains("No live-ops address"));

        // The host's defaults beat the shipped response, 4 over 1, and "speed" matches SPEED
        // despite its case. They are given as text and recognised by content: "0.5" can be read as
        // a double, "Lava" as a string.
        device.Restart(new KessaSettings
        {
            DefaultVariables = new Dictionary<string, string> { ["speed"] = "4", ["DRAG"] = "0.5", ["THEME"] = "Lava" },
        });
        Assert.Equal(4, Speed);
        Assert.Equal(0.5, Read("DRAG", 0.0));
        Assert.Equal("Lava", Read("THEME", ""));
        Assert.Empty(device.Complaints);
    }

    [Fact]
    public void A_late_subscriber_is_called_once_on_a_later_turn()
    {
        using var device = new LiveOpsDevice();
        device.WaitUntilReady();
        var calls = 0;

        // A subscriber that comes after readiness is still told, but not from within the
        // subscription itself, so its code never runs before the += has returned. More frames do
        // not repeat the call.
        Zarnik.Config.OnInitialized += () => calls++;
        Assert.Equal(0, calls);
        device.Step(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_others_still_hear_the_news()
    {
        // The answer is held until the listeners are attached, so they hear the real events and
        // not a late notice.
        var answer = new TaskCompletionSource();
        using var server = new LoopbackServer(Serve("h1", """{ "i_speed": 7 }""") with { HoldUntil = answer.Task });
        using var device = new LiveOpsDevice(server);
        device.WaitUntil(() => server.Requests.Count == 1);
        List<string> heard = [];
        // In both events the listener that throws subscribes first, so the second one is reached
        // only if the exception is caught for each listener separately.
        Zarnik.Config.ConfigUpdated += () => throw new InvalidOperationException("update listener");
        Zarnik.Config.ConfigUpdated += () => heard.Add("updated");
        Zarnik.Config.OnInitialized += () => throw new InvalidOperationException("ready listener");
        Zarnik.Config.OnInitialized += () => heard.Add($"ready at {Speed}");

        answer.SetResult();
        device.WaitUntilReady();
        Assert.Equal(["updated", "ready at 7"], heard);
        Assert.Contains(device.Complaints, line => line.Contains("update listener"));
        Assert.Contains(device.Complaints, line => line.Contains("ready listener"));
    }

    [Fact]
    public void Variables_are_found_by_their_json_type_and_a_bad_one_stops_no_other()
    {
        // Every entry is a case of its own. SPEED is beyond the int limit of 2147483647, and
        // NOTHING has no usable type. Both come first, so the later entries show that the rest is
        // still read.
        using var server = new LoopbackServer(Serve("h1", """
            { "SPEED": 9999999999, "NOTHING": null, "WHOLE": 3, "REAL": 3.0, "b_Flag": true, "X_KEPT": "x", "LIST": [1] }
            """));
        using var device = new LiveOpsDevice(server);
        device.WaitUntilReady();

        // The skipped value leaves the shipped 1 in force.
        Assert.Equal(1, Speed);
        // The JSON form decides the type and nothing is converted: 3 is found only as an int and
        // 3.0 only as a double, and asking for the other type returns the fallback.
        Assert.Equal((3, -1), (Read("whole", -1), Read("REAL", -1)));
        Assert.Equal((-1.0, 3.0), (Read("WHOLE", -1.0), Read("F_REAL", -1.0)));
        // The prefix b_ is dropped from the served name, as F_ is from the requested name above,
        // and case is ignored. X_ is not such a prefix, so X_KEPT is found only under its full
        // name.
        Assert.True(Read("FLAG", false));
        Assert.Equal(("x", ""), (Read("X_KEPT", ""), Read("KEPT", "")));
        // A list is handed out as its JSON text, for the caller to parse.
        Assert.Equal([1], JArray.Parse(Read("LIST", "")).Values<int>());
        // An unsupported type such as float throws instead of returning the fallback, so the
        // mistake shows up at once.
        Assert.Throws<Zarnik.InvalidTypeParameterException>(() => Read("REAL", 0f));
        Assert.Collection(device.Complaints,
            line => Assert.Contains("SPEED was skipped", line),
            line => Assert.StartsWith("Cannot recognize standard type Null", line));
    }

    [Fact]
    public void An_attribute_that_changes_during_a_fetch_is_sent_with_the_next()
    {
        // The start-up fetch fails, so the first successful reply is the one that follows the
        // attributes set below.
        using var server = new LoopbackServer(Reply.Status(400));
        using var device = new LiveOpsDevice(server);
        device.WaitUntilReady();
        server.Respond = _ => Reply.Json("{}");

        device.Await(Zarnik.Config.SendUserAttributes(new Dictionary<string, object> { ["level"] = 1, ["skin"] = "red" }));
        var fetch = Zarnik.Config.UpdateConfiguration();
        // This call falls while the fetch with level 1 is still open. Were all attributes marked
        // as delivered when that fetch ends, level 2 would be lost.
        device.Await(Zarnik.Config.SendUserAttributes(new Dictionary<string, object> { ["level"] = 2 }));
        device.Await(fetch);
        device.Await(Zarnik.Config.UpdateConfiguration());
        device.Await(Zarnik.Config.SendUserAttributes(new Dictionary<string, object> { ["gems"] = 5 }));

        // A delivered attribute is not sent again: skin appears once, and level only returns
        // because its value changed to 2.
        Assert.Equal(
            ["{}", """{"level":1,"skin":"red"}""", """{"level":2}""", """{"gems":5}"""],
            server.Requests.Select(request => JObject.Parse(request.Body)["attrs"]!.ToString(Newtonsoft.Json.Formatting.None)));
    }

    [Fact]
    public void A_burst_of_segmentation_events_leads_to_one_refresh_which_is_itself_tracked()
    {
        // The second name has a further part, so the plain event "lost" does not match it.
        const string Segmentation = """{ "segmentation_event_names": ["custom_event:won", "custom_event:lost:x"] }""";
        using var server = new LoopbackServer(Serve("h1", "{}", Segmentation));
        using var device = new LiveOpsDevice(server);
        device.WaitUntilReady();
        device.Step();
        List<AnalyticsEvent> tracked = [];
        // Subscribing after start-up keeps the first fetch out of the list, which leaves only the
        // refresh to be found.
        AnalyticsEventTracker.EventTracked += tracked.Add;
        server.Respond = _ => Serve("h2", """{ "SPEED": 8 }""");

        // The events fall at 0, 3 and 6 s. Each matching one restarts a wait of 5 s, so the second
        // "won" moves the refresh from 5 s to 8 s.
        foreach (var name in new[] { "won", "won", "lost" })
        {
            AnalyticsEventTracker.TrackEvent(new CustomEvent(name, null));
            device.Run(3);
        }

        // The clock stands at 9 s: the refresh was due at 8 s, and would be at 11 s had the last event counted.
        Assert.True(SpinWait.SpinUntil(() => server.Requests.Count >= 2, TimeSpan.FromSeconds(10)));
        // The spin above runs no frames, so the clock stayed at 9 s and only a request already
        // sent could be seen. Frames go on here to apply the answer.
        device.WaitUntil(() => Speed == 8);
        // Ten more seconds would let a second refresh show itself. The two requests expected are
        // the one at start-up and the single refresh.
        device.Run(10);

        Assert.Equal(2, server.Requests.Count);
        Assert.True(Assert.Single(tracked.OfType<EngineRequestEvent>()).Success);
    }

    [Fact]
    public void An_older_response_overwrites_neither_the_values_nor_the_cache()
    {
        using var server = new LoopbackServer();
        using var device = new LiveOpsDevice(server);
        device.WaitUntilReady();

        // Two fetches are made to overlap: the one asked first is held until the one asked second
        // has been applied.
        var slowAnswer = new TaskCompletionSource();
        server.Respond = _ => Serve("older", """{ "SPEED": 2 }""") with { HoldUntil = slowAnswer.Task };
        var older = Zarnik.Config.UpdateConfiguration();
        device.WaitUntil(() => server.Requests.Count == 2);
        server.Respond = _ => server.Requests.Count == 2 ? Serve("newer", """{ "SPEED": 3 }""") : Reply.Status(400);
        device.Await(Zarnik.Config.UpdateConfiguration());
        // The older answer arrives last. The order of asking decides, not the order of arrival, so
        // it is dropped.
        slowAnswer.SetResult();
        device.Await(older);

        Assert.Equal(3, Speed);
        // Without an address the value can come only from the cache, so the 3 proves that the
        // older response was not written there either.
        device.Restart(new KessaSettings());
        Assert.Equal(3, Speed);
    }

    [Fact]
    public void A_value_that_cannot_be_read_is_kept_as_sent_and_the_rest_still_apply()
    {
        // The store is used on its own, without a device or server.
        var store = new KessaGames.Zarnik.DvrDatabase();
        var sent = JObject.Parse("""{ "test_huge": 5000000000, "test_after": 4 }""");

        store.Update(sent.Properties().ToDictionary(property => property.Name, property => property.Value));

        // 5000000000 does not fit an int. It stays available as the raw token with its full value
        // but gets no entry among the ints, and the entry after it is stored as usual.
        Assert.True(store.Raw.TryGet("test_huge", out var raw));
        Assert.Equal(5000000000L, (long)raw.Value);
        Assert.False(store.Ints.TryGet("test_huge", out _));
        Assert.True(store.Ints.TryGet("test_after", out var after));
        Assert.Equal(4, after.Value);
    }
}
