/*
 * Checks the ads that come without a button press: after idling, after the loading screen and on
 * returning to the game. Host.Run and Host.Time move the time, Application plays the loss of focus
 * and the pause, and the tests read the countdown, the Close Ad button and the logged events. The
 * clock's scale is shared by the ad, the focus and the pause, so the tests also check that it
 * comes back to the value it had.
 */
using Kessa.Sdk.Local;
using KessaGames.Internal.MetaSystems;

namespace Mirelo.Game.Tests;

public sealed class UnaskedAdTests : MetaTest
{
    const string Afk = "AFK_TIMER_ENABLED=true";
    const string AppOpen = "APP_OPEN_ADS_ENABLED=true";

    static PlayerAFKManager Timer => PlayerAFKManager.Instance;

    /// <summary>
    /// Empty while the countdown is hidden, so one comparison covers both its visibility and its
    /// number.
    /// </summary>
    static string Countdown => Timer.countdownUi.IsActive ? Timer.countdownText.Text : "";

    static bool IsAdShowing => GameHost.CanPress("Close Ad");

    [Fact]
    public void An_idle_player_is_counted_down_to_an_ad_unless_they_touch_the_screen()
    {
        Start(null, Afk);
        var placements = new List<string?>();
        LocalAdServices.Mediation.Interstitial.Displayed += (_, ad) => placements.Add(ad.Placement);
        Host.RunUntil(() => Countdown == "Ads in 2");
        Host.Press("Settings");
        Assert.Equal("", Countdown);

        // A scale other than 1 shows that the countdown does not run faster with the game, and
        // that closing the ad brings back 2 and not a default.
        Clock.Scale = 2;
        var seen = new List<string>();
        for (var second = 0; second < 10; second++)
        {
            // The half second at the start puts the samples in the middle of each second, at 0.5,
            // 1.5 and so on, away from the moments when the number changes.
            Host.Run(second == 0 ? 0.5f : 1);
            seen.Add(Countdown.Replace("Ads in ", ""));
        }

        Assert.Equal(",,,,,5,4,3,2,1", string.Join(',', seen));
        Host.Run(1);
        Assert.Equal(("AFK IS", 0), (Assert.Single(placements), Clock.Scale));
        // Regaining focus must not start the clock while the ad is still open.
        Application.SetFocus(false);
        Application.SetFocus(true);
        Assert.Equal(0, Clock.Scale);
        Press("Close Ad");
        Assert.Equal(2, Clock.Scale);
        // Split at colons and spaces, the event's word is the fourth piece. The first pair belongs
        // to the countdown that was touched, the second to the one that ended in an ad.
        Assert.Equal(
            ["Suggested", "Interacted", "Suggested", "Triggered"],
            DesignEvents.Where(name => name.StartsWith("InternalPackage:AFKTimer:1:", StringComparison.Ordinal))
                .Select(name => name.Split(':', ' ')[3]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false, Afk)]
    [InlineData(true, Afk, "AFK_TIMER_GAME_STATES=gameplay,fight")]
    public void There_is_no_countdown_when_it_is_off_has_no_ad_or_does_not_cover_the_menu(
        bool areAdsOn, params string[] variables)
    {
        Start(new SceneValues { Ads = areAdsOn }, null, variables);
        // Checked at each step, because a countdown that came and went would escape a check at the
        // end. Twelve seconds is longer than an idle player needs to reach the ad.
        Host.Stepped += () => Assert.Equal("", Countdown);
        Host.Run(12);
        Assert.Equal(areAdsOn, GameHost.CanPress("Banner Ad"));
    }

    [Fact]
    public void The_time_scale_survives_a_lost_focus_and_a_pause_together()
    {
        Start(null, Afk);
        Clock.Scale = 0.5f;
        Application.SetFocus(false);
        Application.SetPaused(true);
        Host.Run(12);
        Assert.Equal((0, ""), (Clock.Scale, Countdown));

        Application.SetPaused(false);
        Application.SetFocus(true);
        Assert.Equal(0.5f, Clock.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true, AppOpen)]
    public void The_loading_screen_does_not_wait_out_its_time_and_is_followed_by_an_ad_when_tuned_so(
        bool hasAd, params string[] variables)
    {
        Start(null, variables);
        Host.Relaunch();
        Host.RunUntil(() => Scenes.ActiveName == SceneNames.Boot);
        // The low limit is the test itself: a loading screen that sat out its full time would
        // exceed it.
        Host.RunUntil(() => GameHost.IsHome, limit: 3);
        Host.Run(1);
        Assert.Equal(hasAd, IsAdShowing);
    }

    [Fact]
    public void A_return_to_the_game_shows_an_ad_once_the_cooldown_is_over()
    {
        Start(null, AppOpen, "APP_OPEN_ADS_EVERYTIME_ENABLED=true", "APP_OPEN_ADS_COOLDOWN=60");
        Press("Close Ad");
        // The cooldown runs on across both returns: about 30 s have passed at the first, more than
        // 60 at the second.
        Assert.False(ReturnShowsAd(after: 30));
        Assert.True(ReturnShowsAd(after: 30));
        Press("Close Ad");
        AdsManager.instance.AdsEnabled = false;
        // The wait is past the cooldown, so the switched-off ads are what keeps the screen free.
        Assert.False(ReturnShowsAd(after: 61));
        Assert.Equal(2, DesignEvents.Count(name => name.StartsWith("AppOpenAd:Closed", StringComparison.Ordinal)));

        bool ReturnShowsAd(int after)
        {
            Application.SetPaused(true);
            Host.Time.Advance(TimeSpan.FromSeconds(after));
            Host.Run(0.5f);
            Application.SetPaused(false);
            Host.Run(1.5f);
            return IsAdShowing;
        }
    }
}
