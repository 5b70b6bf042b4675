/*
 * Launches the SDK under different system cultures, answers the consent form by tapping it, and
 * follows the answer to the identifiers and the local partner clients. Tests that script a partner
 * or the device do so between constructing SdkDevice and calling Ready, while the splash is still
 * on. AssertTailoring is the common check that the consent manager, the ids and the partners
 * agree.
 */
using Engine;
using Kessa.Sdk.Analytics;
using Kessa.Sdk.Local;
using Kessa.Sdk.Privacy;
using Kessa.Sdk.Startup;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Tests;

public sealed class ConsentTests
{
    static bool IsFormShown => Scenes.FindNamed(ConsentForm.Name) is not null;

    /// <summary>
    /// The region decides and not the language: fr-CH gets the form and fr-CA does not, just as
    /// en-GB does and en-US does not.
    /// </summary>
    [Theory]
    [InlineData("de-DE", true)]
    [InlineData("nb-NO", true)]
    [InlineData("en-GB", true)]
    [InlineData("fr-CH", true)]
    [InlineData("fr-CA", false)]
    [InlineData("en-US", false)]
    public void The_form_shows_once_where_the_region_requires_it(string culture, bool isRequired)
    {
        using var device = new SdkDevice(culture);
        device.Run(10);
        // Ten seconds are ample for a start without a form, so an unanswered form must be what
        // holds the initialization back.
        Assert.Equal(
            (isRequired, isRequired, !isRequired), (IsFormShown, DataPrivacy.Manager.IsGdprProtectedRegion, KessaTumbo.Bridge.IsInitialized));

        if (isRequired)
            device.Press(ConsentForm.AcceptButton);
        // Where nobody is asked, tailoring counts as allowed, so both groups expect true here.
        AssertTailoring(device.Ready(), true);

        // Ready would never finish if the form came back, since nothing presses a button in this
        // launch.
        AssertTailoring(device.Restart().Ready(), true);
        Assert.False(IsFormShown);
    }

    /// <summary>
    /// The regions are there to make the form appear. Swedish has no text of its own here and falls
    /// back to English, and for Chinese the script, Hans or Hant, picks both text and font.
    /// </summary>
    [Theory]
    [InlineData("en-IE", "Your privacy", "en")]
    [InlineData("sv-SE", "Your privacy", "en")]
    [InlineData("hi-GB", "आपकी गोपनीयता", "hi")]
    [InlineData("ja-DE", "プライバシー", "ja")]
    [InlineData("ru-LV", "Ваша приватность", "ru")]
    [InlineData("zh-Hans-FR", "你的隐私", "zh-CN")]
    [InlineData("zh-Hant-NL", "你的隱私", "zh-TW")]
    public void The_form_speaks_the_systems_language_in_its_own_script(string culture, string title, string font)
    {
        using var device = new SdkDevice(culture);
        device.Run(10);

        var labels = Scenes.FindNamed(ConsentForm.Name)!.FindAllInChildren<Label>();
        Assert.Contains(title, labels.Select(label => label.Text));
        Assert.All(labels, label => Assert.Equal(new Font(font), label.Font));
    }

    [Fact]
    public void A_refusal_lasts_and_each_change_of_mind_reaches_the_ids_and_the_back_ends()
    {
        using var device = new SdkDevice("pl-PL");
        device.Press(ConsentForm.RefuseButton);
        AssertTailoring(device.Ready(), false);
        AssertTailoring(device.Restart().Ready(), false);
        // Restart has emptied Tracked, so this single event was tracked in the second launch,
        // although the button was pressed in the first.
        Assert.Equal("deny_all", Assert.Single(device.Tracked.OfType<DataPrivacyFirstScreenConsentGiven>()).Action);

        // The order matters, as every row starts from the answer the previous one left. Closing
        // the form keeps that answer: refused after the first refusal, allowed after the
        // acceptance.
        foreach (var (button, isAllowed) in new[]
        {
            (ConsentForm.CloseButton, false), (ConsentForm.AcceptButton, true), (ConsentForm.CloseButton, true),
            (ConsentForm.RefuseButton, false),
        })
        {
            // The task is not awaited, because it can finish only while Press is running frames.
            var shown = DataPrivacy.Manager.Instance.ShowDataPrivacySettings();
            device.Press(button);
            Assert.True(shown.IsCompletedSuccessfully);
            AssertTailoring(device, isAllowed);
        }
    }

    [Fact]
    public void A_device_that_limits_tracking_keeps_even_the_first_events_from_the_partners()
    {
        using var device = new SdkDevice();
        // Has to be set before Ready, or the first events could go out under the default.
        LocalPrivacyClients.DeviceIds.LimitsTracking = true;
        device.Ready();

        // The partner was started but got no event at all.
        Assert.Equal(["initialize"], LocalPartners.GameMetrics.Calls);
        Assert.StartsWith("verbose", Assert.Single(LocalPartners.AppHealth.Calls));
        Assert.False(LocalPartners.Social.LogsAutomaticEvents);
        Assert.EndsWith("ad_user_data=0", LocalPartners.Attribution.Sharing);
    }

    [Theory]
    [InlineData(ConsentStatus.Granted, ConsentStatus.Denied, false)]
    [InlineData(ConsentStatus.Denied, ConsentStatus.Granted, true)]
    public void The_latest_consent_wins_at_partners_that_are_slow_to_start(
        ConsentStatus first, ConsentStatus latest, bool expected)
    {
        using var device = new SdkDevice();
        var partners = new TaskCompletionSource<string?>();
        // One unfinished task holds back both partners, so the two consent changes below arrive
        // before either is ready.
        LocalPartners.Social.Readiness = LocalPartners.AppHealth.DependencyCheck = partners.Task;
        device.Ready();

        PrivacyService.Instance.ConsentChanged(ConsentKind.Tracking, first);
        PrivacyService.Instance.ConsentChanged(ConsentKind.Tracking, latest);
        // Null reports no problem. Both partners now catch up and must end on the latest consent,
        // not on the first.
        partners.SetResult(null);
        device.Step(3);

        Assert.Equal((expected, expected), (LocalPartners.Social.LogsAutomaticEvents, LocalPartners.AppHealth.IsCollecting));
    }

    [Fact]
    public void With_the_service_switched_off_nothing_is_asked_and_that_counts_as_consent()
    {
        // Germany would normally bring up the form, yet Ready returns here without a press.
        using var device = new SdkDevice(
            "de-DE", catalog: """{ "kessa-privacy-config": { "EnablePrivacyService": false } }""").Ready();

        Assert.Equal(ConsentStatus.NotDetermined, PrivacyService.Instance.GetConsentStatus(ConsentKind.AdsTailoring));
        Assert.False(DataPrivacy.Manager.IsGdprProtectedRegion);
        // The status stays undetermined, but a real user id shows that it is treated as consent.
        Assert.NotEqual(Identifiers.EmptyId, Identifiers.GetUserId());
    }

    [Fact]
    public void The_ids_outlive_a_launch_and_stay_out_of_the_log()
    {
        const string TraceEverything =
            """{ "sdk-logger": { "LogFilter": { "CategorySpecificFilters": { "Kessa.Sdk": -1 } } } }""";
        using var device = new SdkDevice(catalog: TraceEverything).Ready();
        string[] Ids() => [Identifiers.InstallId, Identifiers.KessaGamesId, Identifiers.Gaid, Identifiers.Asid];
        var first = Ids();
        Assert.True(Identifiers.IsFreshInstall);

        device.Restart().Ready();
        Assert.Equal(first, Ids());
        Assert.False(Identifiers.IsFreshInstall);

        // Reading Complaints also flushes the log stream, so this has to come before Entries is
        // read.
        Assert.Empty(device.Complaints);
        var log = string.Join('\n', device.Entries);
        // Proves that the line about the token was logged, so the search for secrets below does
        // not pass merely because the log is silent.
        Assert.Contains("App Token:", log);
        Assert.All([.. first, LocalPartners.Attribution.Setup!.AppToken, "local-attribution-device"],
            secret => Assert.DoesNotContain(secret, log));
    }

    /// <summary>
    /// Expects a started SDK, since the partners' values are set during startup. A refusal shows as
    /// EmptyId in place of an id, and as 0 for ad_personalization.
    /// </summary>
    static void AssertTailoring(SdkDevice device, bool isAllowed)
    {
        Assert.Equal(isAllowed, DataPrivacy.Manager.Instance.IsTailoredAdsGranted());
        Assert.All([Identifiers.GetUserId(), Identifiers.Asid], id => Assert.Equal(isAllowed, id != Identifiers.EmptyId));
        Assert.Equal(isAllowed, LocalPartners.Attribution.GlobalParameters["s_external_id"] != Identifiers.EmptyId);
        Assert.Equal(isAllowed, LocalPartners.Social.TracksAdvertiserId);
        Assert.Contains($"ad_personalization={(isAllowed ? 1 : 0)}", LocalPartners.Attribution.Sharing);
        Assert.Empty(device.Complaints);
    }
}
