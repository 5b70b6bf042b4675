/*
 * Sends a game through the three moments at which an interstitial may come and names those that
 * showed one. The level and the time since the last ad are set by hand, and the time falling to 0
 * is the sign that an ad was shown.
 */
namespace Mirelo.Game.Tests;

public sealed class InterstitialRuleTests
{
    const string AtCourseEnd = "INTERSTITIAL_AFTER_SELL_KEEP=false";
    const string BetweenLevels = "INTERSTITIAL_BETWEEN_LEVELS=true";
    const string LevelBased = "INTERSTITIAL_LEVEL_BASED=true";

    // Unless tuned: the first at level 2, then 45 s apart and 30 s from level 10, after the sell-or-keep choice.
    [Theory]
    [InlineData(1, 999, "")]
    [InlineData(2, 1, "choice")]
    [InlineData(9, 44, "")]
    [InlineData(9, 45, "choice")]
    [InlineData(10, 29, "")]
    [InlineData(10, 30, "choice")]
    [InlineData(3, 999, "", "INT_LEVEL_START=4")]
    [InlineData(2, 1, "course end", AtCourseEnd)]
    [InlineData(6, 45, "course end", AtCourseEnd)]
    [InlineData(6, 45, "restart", BetweenLevels)]
    [InlineData(6, 45, "restart", BetweenLevels, AtCourseEnd)]
    [InlineData(6, 44, "", BetweenLevels)]
    [InlineData(2, 1, "choice", LevelBased, "INT_LEVEL_START=4")]
    [InlineData(4, 999, "", LevelBased, "INT_LEVEL_START=4")]
    public void A_level_has_at_most_one_moment_for_its_interstitial(
        int level, float sinceLastAd, string due, params string[] variables)
    {
        using var host = new GameHost(variables).ReachHome();
        // Without a loaded ad, the rows that expect none would pass for the wrong reason.
        host.RunUntil(() => AdsManager.instance.CanShowInterstitial);
        var game = GameHost.Game;
        game.levelNo = level;
        (string Name, Action Pass)[] moments =
        [
            ("course end", () => game.IsEol = true),
            ("choice", game.ShowSellOrKeepInterstitial),
            ("restart", game.RestartFunction),
        ];

        var shownAt = moments.Where(moment =>
        {
            // Set anew for each moment, so that an ad at one does not hide a wrong one at the
            // next.
            game.timeSinceLastVideoAd = sinceLastAd;
            moment.Pass();
            return game.timeSinceLastVideoAd == 0;
        });

        // Join runs the lazy query, and with it the moments, once. Two ads would read "choice,
        // restart" and fail.
        Assert.Equal(due, string.Join(", ", shownAt.Select(moment => moment.Name)));
        host.Run(0.5f);
        Assert.Equal(due != "", GameHost.CanPress("Close Ad"));
    }
}
