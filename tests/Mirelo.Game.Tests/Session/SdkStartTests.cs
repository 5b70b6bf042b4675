/*
 * Plays launches of the game with its SDK in place and checks the consent given on the way. One
 * test relaunches a resumed game and compares the frame in which home appears. The other two begin
 * from RefusedAtTheStartInEurope and go on through the settings, one to accept after all, one to
 * read the form in another language.
 */
using System.Globalization;
using Kessa.Sdk.Local;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Mirelo.Game.Tests;

public sealed class SdkStartTests
{
    [Fact]
    public void A_later_launch_is_playable_soon_and_in_the_same_frame_every_time()
    {
        using var host = new GameHost().Resume(_ => { });
        var frames = new HashSet<long>();
        for (var launch = 0; launch < 3; launch++)
        {
            host.Relaunch();
            host.RunUntil(() => GameHost.IsHome, limit: 2.5f);
            frames.Add(Clock.Frame);
        }

        // The set drops repeats, so three launches leave a single entry only if home came up at
        // the same frame number each time.
        Assert.Single(frames);
        Assert.True(KessaTumbo.Bridge.IsInitialized);
        Assert.Empty(host.AllErrors());
    }

    [Fact]
    public void A_player_in_europe_refuses_at_the_start_and_accepts_later_in_the_settings()
    {
        using var host = RefusedAtTheStartInEurope();
        Assert.Equal((Identifiers.EmptyId, false), (Identifiers.Gaid, LocalPartners.Social.TracksAdvertiserId));

        host.Press("Settings");
        host.Press("Privacy");
        host.Press(ConsentForm.AcceptButton);

        Assert.NotEqual(Identifiers.EmptyId, Identifiers.Gaid);
        Assert.True(LocalPartners.Social.TracksAdvertiserId);
        Assert.Empty(host.AllErrors());
    }

    [Fact]
    public void The_form_in_the_settings_speaks_the_language_chosen_there()
    {
        using var host = RefusedAtTheStartInEurope();

        Array.ForEach(["Settings", "Language", "日本語", "Close", "Settings", "Privacy"], name => host.Press(name));
        host.RunUntil(() => GameHost.CanPress(ConsentForm.CloseButton));

        var labels = Scenes.FindNamed(ConsentForm.Name)!.FindAllInChildren<Label>();
        Assert.Contains("プライバシー", labels.Select(label => label.Text));
        Assert.All(labels, label => Assert.Equal(LocalizationManager.Instance.japaneseFont, label.Font));
    }

    /// <summary>
    /// Returns a host at home whose player has refused. The en-IE culture brings up the form before
    /// home is reached, and the caller disposes of the host.
    /// </summary>
    static GameHost RefusedAtTheStartInEurope()
    {
        var host = new GameHost();
        host.Relaunch(options => options with { Culture = CultureInfo.GetCultureInfo("en-IE") });
        host.Run(20);
        host.Press(ConsentForm.RefuseButton);
        host.ReachHome();
        return host;
    }
}
