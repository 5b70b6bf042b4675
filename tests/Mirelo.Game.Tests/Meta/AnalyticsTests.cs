/*
 * Checks which analytics events the game sends, how their names are written and how often they are
 * sent. One test points the SDK at a loopback server and reads the request bodies, while the
 * others start from the prepared save and read DesignEvents, which covers the current launch only.
 * Counters that must outlive a launch are therefore tested by relaunching and looking at the new
 * launch's events.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.MetaSystems;
using Kessa.Sdk.Tests;
using Newtonsoft.Json.Linq;

namespace Mirelo.Game.Tests;

public sealed class AnalyticsTests : MetaTest
{
    [Fact]
    public void A_played_level_reaches_the_server_under_its_event_names()
    {
        using var server = new LoopbackServer();
        Launch(new Setup { Sdk = new KessaSettings { AnalyticsHost = server.Address } });
        var levels = new List<int>();
        Host.ReachHome();
        // Subscribing after home is reached leaves out changes made during launch, so one played
        // level must give exactly one entry, 2.
        MetaServices.GameInfo!.CurrentLevelChanged += levels.Add;
        new Player(Host).PlayLevels(1);

        // These are regular expressions, which is why the dollar signs are escaped. Neither the
        // order of arrival nor additional events matter.
        string[] expected =
        [
            "GameLaunched", "Session:1:Started", @"CardStartingValue:\$10", "level_started", "CardSelected:.+_Common",
            "level_completed",
            @"Runner:PositiveGates:\d+", @"Runner:NegativeGates:\d+", "EOL_Start:1", @"EOL_Completed:1:\d*",
            @"CardKeeping:.+_\w+",
            @"MoneySaved:\$\d+", "InternalPackage:ForceInternet:2:Installed", "InternalPackage:AFKTimer:1:Installed",
        ];
        Host.WaitUntil(() => !expected.Any(IsMissing), limit: 10);
        Assert.Equal([2], levels);

        // The anchors make the pattern cover the whole name. Without them "EOL_Start:1" would also
        // accept "EOL_Start:12".
        bool IsMissing(string pattern) => !server.Requests.Any(request =>
            Regex.IsMatch((string)JObject.Parse(request.Body)["evn"]!, $"^{pattern}$"));
    }

    [Fact]
    public void Numbers_in_event_names_are_rounded_and_written_the_same_in_every_language()
    {
        Start();
        // The culture is kept so that it can be put back after the calls.
        var (analytics, culture) = (Analytics.instance, CultureInfo.CurrentCulture);
        (Game.positiveGatesTriggered, Game.totalPositiveGates, Game.totalNegativeGates) = (1, 8, 0);
        // German writes a decimal comma, so a name formatted with the current culture would read
        // 1200,5 instead of 1200.5.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        // One of eight gates is 12.5 percent and is sent as 12, and zero of zero negative gates
        // must give 0. Elsewhere 12.6 becomes 13, 2.5 becomes 2, and 0.3 leaves nothing after the
        // last colon.
        analytics.RunnerLevelCompleted();
        analytics.EOLCompleted(12.6f);
        analytics.EOLFailed(0.3f);
        analytics.BattleFinish(hasWon: false, 31);
        analytics.PlayerGetMoney("SellCard", 2.5f);
        analytics.PlayerTotalMoney(1200.5f);
        CultureInfo.CurrentCulture = culture;
        Host.Step(2);

        // The first set is the required part, so events from the launch itself may be present as
        // well.
        Assert.Superset(
            new HashSet<string>
            {
                "Runner:PositiveGates:12 5", "Runner:NegativeGates:0 5", "Level_achieved_5 0", "EOL_Completed:5:13 0",
                "EOL_Failed:5: 0",
                "EOL_Fail:4 31", "MoneyEarned:SellCard:2 0", "MoneySaved:$1200.5 5",
            },
            DesignEvents.ToHashSet());
    }

    [Fact]
    public void Retention_counts_the_later_days_with_a_start_and_gets_over_an_unreadable_date()
    {
        Start();
        // A start one day later counts as day 1 and sends its event, and a second start on the
        // same day adds nothing. A gap of seven days still adds only one, from 1 to 2, with no
        // event.
        Assert.Equal((1, "Retention_D1 0"), StartAfter(days: 1));
        Assert.Equal((1, null), StartAfter(days: 0));
        Assert.Equal((2, null), StartAfter(days: 7));
        // The start after the unreadable date leaves the count at 2, and the next one counts
        // again, which shows that a readable date was stored in between.
        Preferences.SetString("LastDateTime", "yesterday");
        Assert.Equal((2, null), StartAfter(days: 1));
        Assert.Equal((3, "Retention_D3 0"), StartAfter(days: 1));

        (int, string?) StartAfter(int days)
        {
            Relaunch(days);
            // SingleOrDefault throws if one launch sends two retention events.
            return (Preferences.GetInt("RetentionDay"), DesignEvents.SingleOrDefault(name => name.Contains("Retention")));
        }
    }

    [Fact]
    public void Milestones_are_sent_once_and_counted_across_launches()
    {
        Start();
        WatchVideo("Start Value");
        Relaunch();
        WatchVideo("Start Value");
        // The 25 and 26 minute rounds both lie past the 20 minute mark, which may be reported once
        // only, and 31 passes the 30 minute mark.
        foreach (var minutes in (int[])[25, 26, 31])
        {
            Game.sessionTime = minutes * 60;
            Application.SetFocus(false);
            Application.SetPaused(true);
            Application.SetPaused(false);
            Application.SetFocus(true);
        }

        Host.Step(2);
        // Values are cut off at the space and other events filtered out. The comparison is
        // ordered, so a repeated milestone fails. The second video is number 2 although the first
        // was watched in the previous launch.
        Assert.Equal(
            ["Session:3:Started", "RV_watched_2", "Session_time_20", "Session:3:Played", "Session_time_30"],
            DesignEvents.Select(call => call.Split(' ')[0]).Where(name => Regex.IsMatch(name, "^(Session|RV_)")));
    }
}
