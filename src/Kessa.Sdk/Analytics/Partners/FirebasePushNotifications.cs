/*
 * Registers for Firebase messages if the manifest switches them on and the shared Firebase start
 * succeeds. The log records that a token arrived without showing it, and names the sender of each
 * message.
 */
using Kessa.Sdk.Privacy;

namespace Kessa.Sdk.Analytics;

/// <summary>Push messages, for a game that switches them on in its manifest.</summary>
public static class FirebasePushNotifications
{
    public static async Task EnablePushNotifications()
    {
        try
        {
            KessaTumboManifestConfiguration.TryGetBool(out var isEnabled, "firebase", "b_enable_push_notifications");
            // With the flag off, the second operand is not evaluated, so this method does not
            // start Firebase.
            if (!isEnabled || !await FirebaseBridge.TryInitializeAsync())
                return;
            FirebaseBridge.Client.RegisterForMessages(
                token => Log.Info("Received Firebase Registration Token: " + Redacted.Text),
                sender => Log.Info("Received a new message from: " + sender));
        }
        catch (Exception exception)
        {
            Log.Error($"Error while initializing Firebase Notifications.\n{FirebaseBridge.SetUpHint}\n{exception}");
        }
    }
}
