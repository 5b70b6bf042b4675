/*
 * Drives whole launches of the game and checks what the start settles: scene, remote tuning,
 * language, connection panels and saved settings. Many tests bring a GameHost to home, change the
 * save, a setting or a launch option, relaunch, and then look at the game's singletons again. What
 * must survive a relaunch has to be in the save by then, while the options given to Relaunch shape
 * the launch that follows.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Kessa.Sdk.Foundation;
using static Mirelo.Playtest.GameHost;

namespace Mirelo.Game.Tests;

public sealed class StartupTests
{
    [Theory]
    [InlineData("false", SceneNames.RunnerOldUi)]
    [InlineData("true", SceneNames.Runner)]
    public void The_loading_screen_leads_to_the_tuned_interface_with_the_tuning_in_place(string redesign, string scene)
    {
        using var host = new GameHost($"UI_RE_DESIGN={redesign}", "FIRST_BATTLE_LEVEL=9", "AFK_TIMER_GAME_STATES= Menu, Fight ");
        host.RunUntil(() => Split_run.IsOpen);

        Assert.Equal(scene, Scenes.ActiveName);
        // The value given with stray spaces and capitals comes out trimmed and in lower case: "
        // Menu, Fight " becomes "menu, fight".
        Assert.Equal((7, "menu, fight"), (GameHost.Game.game_values_multiplier, GameHost.Game.afk_timer_game_states));
        host.ReachHome();
        // The 9 from FIRST_BATTLE_LEVEL lands in the first entry, and the other four hold 3.
        Assert.Equal([9, 3, 3, 3, 3], GameHost.Game.TornamentTabLevelToUnlockDict.Values);
    }

    [Fact]
    public void A_scene_switches_off_every_interface_input_but_its_own()
    {
        using var host = new HeadlessHost();
        var kept = Scenes.Add(new SceneObject("Left Behind", new UiEventSystem()).KeepAcrossScenes());
        var own = new UiEventSystem();
        // The controller names its own input as the main one; a single step is enough for it to
        // deactivate the object kept from before.
        Scenes.Add(new SceneObject("Own", own, new EventSystemController { mainEventSystem = own }));
        host.Step();

        Assert.Equal((false, true), (kept.IsActive, own.Owner.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_first_session_waits_for_a_connection(bool isFirstSession)
    {
        using var host = new GameHost().ReachHome();
        if (isFirstSession)
            SaveManager.instance.DeleteSaveData();
        var isOnline = false;
        // The lambda reads the captured variable at each call, so setting isOnline later brings
        // the connection back without another launch.
        host.Relaunch(options => options with { Reachability = () => isOnline });
        host.Run(20);

        Assert.Equal(isFirstSession, Split_run.instance.noConnectionPanel.IsActive);
        Assert.Equal(!isFirstSession, IsHome);
        isOnline = true;
        host.ReachHome();
        Assert.False(Split_run.instance.noConnectionPanel.IsActive || Split_run.instance.connectingPanel.IsActive);
    }

    [Fact]
    public void A_silent_service_costs_a_returning_player_the_loading_screens_wait_and_no_saved_tuning()
    {
        using var host = new GameHost("UI_RE_DESIGN=true").Resume(save => save.playerSaveData.gems = 3);
        GameHost.Game.game_values_multiplier = 11;
        // Saved before the relaunch, since the 11 has to come back from the save when the service
        // gives no answer.
        SaveManager.instance.Save();
        using var service = new TcpListener(IPAddress.Loopback, port: 0);
        // The system completes connections to a listening socket by itself, but nothing here
        // accepts or answers them, so a request hangs instead of being refused.
        service.Start();
        var sdk = new KessaSettings { LiveOpsHost = new Uri($"http://{service.LocalEndpoint}") };

        host.Relaunch(options => options with { Settings = [sdk], BuildOrder = [.. options.BuildOrder.Skip(1)] });
        host.Run(1);
        Assert.Equal("Connecting...", Scenes.Find<SceneLoader>()!._loadingText.Text);
        host.RunUntil(() => IsHome, limit: 6);

        // The host was made with UI_RE_DESIGN=true, yet without an answer the launch ends in
        // RunnerOldUi, while the gems and the multiplier keep their saved 3 and 11.
        Assert.Equal(SceneNames.RunnerOldUi, Scenes.ActiveName);
        Assert.Equal((3, 11), (GameHost.Game.gems, GameHost.Game.game_values_multiplier));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_first_attempts_show_a_hint_until_the_first_touch(int attempts, bool isShown)
    {
        using var host = new GameHost().Resume(save => save.playerSaveData.totalLevelAttempts = attempts);
        Assert.Equal(isShown, MainCanvas.instance.tutorialPanel.IsActive);

        host.Press("Settings");
        Assert.False(MainCanvas.instance.tutorialPanel.IsActive || GameHost.Game.hasStarted);
    }

    [Fact]
    public void Leaving_the_language_list_puts_composed_texts_into_the_new_language_too()
    {
        using var host = new GameHost().Resume(save => save.playerSaveData.levelNo = 3);
        Assert.Equal("Free", CardController.instance.valueButton.priceText.Text);

        Array.ForEach(["Settings", "Language", "Русский", "Close"], name => host.Press(name));
        host.Run(2);

        // The expected text is looked up after the switch, so it is in the language now set.
        Assert.Equal(LocalizationManager.Instance.GetText("Free"), CardController.instance.valueButton.priceText.Text);
        Assert.True(IsHome);
    }

    [Fact]
    public void Special_creatures_are_replaced_once_the_remote_switch_is_known()
    {
        using var host = new GameHost("SPECIAL_CREATURES_REMOVED=true").ReachHome();
        var cards = CardsManager.instance.CardsDataList.SelectMany(group => group.cardsData).ToList();
        var pair = CardsManager.instance.noPokemonReplacement[0];
        Assert.Contains(pair.replacement, cards);
        Assert.DoesNotContain(pair.original, cards);
    }

    /// <summary>
    /// With no language chosen by hand, the device's culture decides the saved number even on a
    /// later launch; sv-SE ends at 0.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", 9)]
    [InlineData("ja-JP", 6)]
    [InlineData("sv-SE", 0)]
    public void A_known_device_language_is_spoken_from_the_start(string culture, int language)
    {
        using var host = new GameHost().ReachHome();
        host.Relaunch(options => options with { Culture = CultureInfo.GetCultureInfo(culture) });
        host.ReachHome();
        Assert.Equal(language, Save.playerSaveData.savedLanguage);
    }

    /// <summary>
    /// A choice made in the list outranks the device: ru-RU with 日本語 chosen saves 6, while de-DE
    /// with no choice saves 1.
    /// </summary>
    [Theory]
    [InlineData("de-DE", null, 1)]
    [InlineData("ru-RU", "日本語", 6)]
    [InlineData("sv-SE", "हिन्दी", 4)]
    public void The_loading_screen_speaks_the_language_that_the_save_will_hold(string culture, string? chosen, int language)
    {
        using var host = new GameHost().ReachHome();
        if (chosen != null)
            Array.ForEach(["Settings", "Language", chosen, "Close"], name => host.Press(name));
        host.Relaunch(options => options with { Culture = CultureInfo.GetCultureInfo(culture) });
        host.RunUntil(() => Scenes.Find<SceneLoader>() is { _loadingText.Text: not "" });

        var loader = Scenes.Find<SceneLoader>()!;
        // The saved number is also the position in Languages.Files, so the expected texts come
        // straight from that file and not through the LocalizationManager.
        var texts = Language.Parse(Languages.Files.ElementAt(language));
        Assert.Equal(
            (texts.TextOf("Connecting..."), texts.TextOf("Shuffling cards...")),
            (loader._loadingConfigText, loader._loadingLevelText));
        Assert.Contains(loader._loadingText.Text, new[] { loader._loadingConfigText, loader._loadingLevelText });
        host.ReachHome();
        Assert.Equal(language, Save.playerSaveData.savedLanguage);
        Assert.Equal(LocalizationManager.Instance.FontsOf(language).Ui, loader._loadingText.Font);
    }

    [Fact]
    public void The_settings_act_at_once_and_survive_a_relaunch()
    {
        using var host = new GameHost().ReachHome();
        Array.ForEach(["Settings", "Sound", "Haptics", "Language", "Deutsch"], name => host.Press(name));
        // Read while the list is still open, so the new language must not wait for Close.
        Assert.Contains("Sprache", Scenes.FindAll<Label>().Select(label => label.Text));

        host.Relaunch();
        host.ReachHome();
        Assert.Equal((false, false, 1), (GameHost.Game.isSoundOn, Haptics.Enabled, Save.playerSaveData.savedLanguage));
    }

    [Fact]
    public void The_settings_show_the_build_number_built_in_or_else_the_one_a_build_script_stamped()
    {
        var stamp = Path.Combine(AppContext.BaseDirectory, "Resources", VersionDisplay.ResourceName + ".txt");
        using var host = new GameHost().ReachHome();
        host.Press("Settings");
        var builtIn = Scenes.FindAll<Label>().Select(label => label.Text).Single(text => text.StartsWith('v'));
        try
        {
            VersionDisplay.WriteBundleVersionToFile("4321");
            host.Relaunch();
            host.ReachHome();
            host.Press("Settings");

            Assert.Matches(@"^v\d+\.\d+\.\d+ \([1-9]\d*\)$", builtIn);
            // The part before the space is kept and the number replaced: "v1.2.3 (45)" must now
            // read "v1.2.3 (4321)".
            Assert.Contains($"{builtIn[..builtIn.IndexOf(' ')]} (4321)", Scenes.FindAll<Label>().Select(label => label.Text));
        }
        finally
        {
            // The stamp lies in the output folder the tests run from, so it goes even after a
            // failed check; otherwise later launches there would show 4321.
            File.Delete(stamp);
        }
    }

    [Fact]
    public void Shared_sounds_cut_each_other_off_hits_overlap_and_the_switch_silences_both()
    {
        using var host = new GameHost().ReachHome();
        List<Playback> played = [];
        Audio.Played += played.Add;
        Array.ForEach([Sfx.Cash, Sfx.BadGate, Sfx.FightHit, "cash sfx"], AudioController.instance.PlaySFX);
        GameHost.Game.IsSoundOn = false;
        Array.ForEach([Sfx.Cash, Sfx.FightHit], AudioController.instance.PlaySFX);
        // The event is static and would go on filling the list. Two delegates made from the same
        // list and method are equal, so this finds the one added above.
        Audio.Played -= played.Add;

        // Six calls leave three playbacks: "cash sfx" adds none, nor does a call after the switch.
        // Cash and BadGate share a channel, while FightHit has none and can overlap.
        Assert.Equal([true, true, false], played.Select(playback => playback.Channel != null));
        Assert.Same(played[0].Channel, played[1].Channel);
    }
}
