/*
 * Checks four separate helpers: package events, the gesture hint, Routine and StringFast. The
 * package test launches the whole SDK through SdkDevice, the hint and the routine run on a bare
 * HeadlessHost whose clock the test moves, and the string needs no host.
 */
using Engine;
using Kessa.Sdk.MetaSystems;

namespace Kessa.Sdk.Tests;

public sealed class MetaSystemsTests
{
    [Fact]
    public void Package_events_follow_their_flags_and_those_from_the_first_scene_are_not_lost()
    {
        // Reports while the scene is being built, before Ready has run. Both packages share one
        // id, and the events are expected under My_Timer, so the first registration has to win.
        IEnumerable<SceneObject> FirstScene()
        {
            MetaServices.RegisterPackage(new PackageInfo("id", "Timer", "My Timer", "1"));
            MetaServices.RegisterPackage(new PackageInfo("id", "Other", "Other", "2"));
            MetaServices.PackageAnalyticsInstalled("id");
            return [];
        }

        // The second piece from the end is the event's name: "design
        // InternalPackage:My_Timer:1:Installed 0" gives "Installed".
        IEnumerable<string> Sent() => Local.LocalPartners.GameMetrics.Calls
            .Where(call => call.StartsWith("design InternalPackage:My_Timer:1:")).Select(call => call.Split(':', ' ')[^2]);
        using var device = new SdkDevice(
            change: options => options with { BuildOrder = [new Scene("First", FirstScene)] }).Ready();

        // Only a change from off to on counts, so true, true, false, true gives two Enabled
        // events.
        foreach (var isOn in new[] { true, true, false, true })
            MetaServices.PackageAnalyticsEnabled("id", isOn);
        // A trigger counts only while the package is suggested, so the second round adds nothing.
        foreach (var isSuggested in new[] { true, false })
        {
            MetaServices.PackageAnalyticsSuggested("id", isSuggested);
            MetaServices.PackageAnalyticsTriggered("id");
        }

        MetaServices.PackageAnalyticsInteracted("unknown");
        Assert.Equal(["Installed", "Enabled", "Enabled", "Suggested", "Triggered"], Sent());
        Assert.Equal(["Cannot find package info for id unknown"], device.Complaints);
        device.Restart().Ready();
        Assert.Empty(Sent());
    }

    [Fact]
    public void A_hint_fades_from_where_it_is_and_a_new_toggle_cancels_a_delayed_one()
    {
        using var host = new HeadlessHost();
        var tutorial = TutorialManager.Instance;
        var swipe = new Clip("swipe") { Loops = true }.Scale("", (0, 1), (1, 1));
        tutorial.Owner.Add(tutorial.gesturesAnimator.OnTrigger("swipeRight", swipe));

        tutorial.ToggleGestureTutorial(TutorialManager.TutorialPhases.SWIPE_RIGHT, show: true, fadeTime: 1);
        host.Run(0.5f);
        Assert.Equal(("SWIPE UP !", swipe), (tutorial.gesturesText.Text, tutorial.gesturesAnimator.Current));

        tutorial.ToggleGestureTutorial(TutorialManager.TutorialPhases.HOLD, show: true, delay: 2, customText: "Hold");
        tutorial.ToggleGestureTutorial(TutorialManager.TutorialPhases.HOLD, show: false, fadeTime: 1);
        host.Run(0.5f);
        // The first fade was halfway, at 0.5, when the hint was hidden. Half of the new one-second
        // fade leaves 0.5 * 0.5 = 0.25, while a fade starting from full would show 0.5.
        Assert.Equal(0.25f, tutorial.gesturesCanvasGroup.Alpha, tolerance: 0.03f);
        // Runs past the two-second delay, when the cancelled hint would have appeared.
        host.Run(3);
        Assert.Equal(0, tutorial.gesturesCanvasGroup.Alpha);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_routine_takes_one_step_a_frame_and_carries_on_where_it_was_stopped()
    {
        using var host = new HeadlessHost();
        var frames = new List<long>();
        void Note() => frames.Add(Clock.Frame);
        // The While body never runs, and If holds the routine until its condition is true.
        var routine = new Routine().Then(Note).Then(Note).While(() => false, Note).If(() => Clock.Frame >= 10).Then(Note).Start();

        host.Step(5);
        routine.Stop();
        host.Step(15);
        routine.Start();
        host.Step(5);

        // The routine resumes after 5 + 15 = 20 frames, passes the wait and notes frame 21.
        // Starting over would have repeated the first two notes.
        Assert.Equal([0, 1, 21], frames);
        Assert.True(routine.IsCompleted);
    }

    [Fact]
    public void A_fast_string_grows_as_needed_and_is_rebuilt_only_after_a_change()
    {
        var text = new StringFast(4).Append("1234567").Append(8);
        // Seven characters do not fit in 4, so the capacity becomes 11, which is 4 + 7, and the
        // eighth fits without more growth.
        Assert.Equal(("12345678", 11), (text.ToString(), text.Capacity));
        Assert.Same(text.ToString(), text.ToString());

        text.Set("Ad in ", 3);
        Assert.Equal("Ad in 3", text.ToString());
    }
}
