/*
 * Tests the popup that asks an offline player to connect: at which levels it opens, how a retry
 * closes it, and that a frozen run resumes. StartOffline prepares the save at level 5 and
 * relaunches with a reachability check that reads isOnline, so a test changes the connection by
 * setting that field.
 */
using KessaGames.Internal.MetaSystems;

namespace Mirelo.Game.Tests;

public sealed class ForceInternetTests : MetaTest
{
    /// <summary>
    /// With this setting the popup can be closed with Close. Without it, Try Again is the only
    /// control within reach.
    /// </summary>
    const string Lenient = "FORCEINTERNET_FORCE_STABLE_CONNECTION=false";
    const string NotAtLaunch = "FORCEINTERNET_SHOW_AT_LAUNCH=false";

    /// <summary>
    /// Starts as false, so a test is offline unless it sets the field before StartOffline.
    /// </summary>
    bool isOnline;

    static UIForceInternetPopup Popup => UIForceInternetPopup.Instance;

    // The launch enters level 5, and then 6 to 9 follow.
    [Theory]
    [InlineData("5 6 7 8 9")]
    [InlineData("", "FORCEINTERNET_ENABLED=false")]
    [InlineData("8 9", "FORCEINTERNET_START_AT_LEVEL=8")]
    [InlineData("5 8", "FORCEINTERNET_LEVEL_INTERVAL=3")]
    [InlineData("5", "FORCEINTERNET_CHECK_MODE=once,level", NotAtLaunch)]
    [InlineData("5", "FORCEINTERNET_CHECK_MODE=Level, level")]
    [InlineData("", "FORCEINTERNET_CHECK_MODE=timer", NotAtLaunch)]
    public void An_offline_player_is_asked_at_the_levels_that_the_tuning_names(string levels, params string[] variables)
    {
        StartOffline([Lenient, "START_RV_CARD=false", .. variables]);
        var asked = new List<int>();
        for (var level = 5; level <= 9; level++)
        {
            // The launch has already entered level 5, and entering it again could ask a second
            // time.
            if (level > 5)
                EnterLevel(level);
            if (!Popup.IsOpened)
                continue;
            asked.Add(level);
            // Closing the popup lets the next level show whether it opens anew.
            Press("Close");
        }

        Assert.Equal(levels, string.Join(' ', asked));
    }

    [Fact]
    public void It_stays_until_a_second_try_finds_the_connection()
    {
        StartOffline();
        Assert.Equal(["Try Again"], UiInput.Reachable().Select(entry => entry.Control.Owner.Name));
        Press("Try Again");
        Assert.True(Popup.checkingConnectionPanel.IsActive);

        Press("Try Again");
        // The connection returns only after the second press, so two tries are counted and
        // reported.
        isOnline = true;
        Host.Run(6);
        Assert.Equal((false, 2), (Popup.IsOpened, Popup.TryAgainCount));
        Assert.Contains("ForceInternet:TryAgainCount:Level_5 2", DesignEvents);
    }

    [Theory]
    [InlineData("timer", "button")]
    [InlineData("timer", "level")]
    [InlineData("level", "button")]
    public void A_run_that_it_froze_goes_on_however_it_opened_and_closes(string openedBy, string closedBy)
    {
        isOnline = true;
        // Level checks stay on in each case, because the level route is also one of the ways to
        // close the popup.
        StartOffline($"FORCEINTERNET_CHECK_MODE={openedBy},level", "FORCEINTERNET_STOP_GAMEPLAY=true",
            "FORCEINTERNET_CHECK_TIMER=1");
        Host.Tap(GameHost.OpenRoad);
        isOnline = false;
        // In the timer cases nothing is called, and the popup has to open by itself during the run
        // below.
        if (openedBy == "level")
            Popup.OnEnteredLevel(5);
        Host.Run(0.5f);
        Assert.Equal((true, 0), (Popup.IsOpened, Clock.Scale));

        isOnline = true;
        // Entering a level while online closes the popup without a press.
        if (closedBy == "level")
            Popup.OnEnteredLevel(5);
        else
            Press("Try Again");
        Host.Run(0.6f);
        Assert.Equal((false, 1), (Popup.IsOpened, Clock.Scale));
    }

    void StartOffline(params string[] variables)
    {
        Start(null, variables);
        // Start launches with the default check, so the delegate only comes into force with this
        // relaunch.
        Host.Relaunch(options => options with { Reachability = () => isOnline });
        Host.ReachHome();
    }
}
