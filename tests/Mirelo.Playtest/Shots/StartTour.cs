/*
 * Pictures the splash screen, then relaunches the same host under European cultures to meet the
 * consent form. The form is refused first and reopened from the settings afterwards, so the
 * refusal has to come before the second relaunch.
 */
using System.Globalization;
using Kessa.Sdk.Local;

namespace Mirelo.Playtest.Shots;

/// <summary>The splash screen, and the consent form as a player in Europe meets it.</summary>
static class StartTour
{
    public static void Walk(Photographer camera)
    {
        var host = camera.Launch();
        host.Run(0.4f);
        camera.Snap("splash-early");
        // Counts on from the first picture, making 1.55 seconds in all.
        host.Run(1.15f);
        camera.Snap("splash");

        host.Relaunch(options => options with { Culture = CultureInfo.GetCultureInfo("en-GB") });
        host.RunUntil(() => GameHost.CanPress(ConsentForm.RefuseButton));
        camera.Snap("consent");

        host.Press(ConsentForm.RefuseButton);
        host.Relaunch(options => options with { Culture = CultureInfo.GetCultureInfo("de-DE") });
        host.ReachHome();
        host.Press("Settings");
        host.Press("Privacy");
        host.RunUntil(() => GameHost.CanPress(ConsentForm.CloseButton));
        camera.Snap("consent-change");
    }
}
