using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Analytics;

/// <summary>Traces the attribution partner's receipts. Its raw answer is left out, because it repeats the device id.</summary>
static class AdjustLogCallbacks
{
    static readonly ILogger Logger = LoggerFactory.Following(typeof(AdjustLogCallbacks));

    public static void OnDelivered(AttributionDelivery delivery)
    {
        var isEvent = delivery.EventToken is not null;
        Logger.LogTrace((isEvent ? "Event" : "Session") + (delivery.Succeeded ? " tracked successfully!" : " tracking failed!")
            + $" Message: {delivery.Message} Timestamp: {delivery.Timestamp} Adid: {Redacted.Text}"
            + (isEvent ? $" EventToken: {delivery.EventToken} CallbackId: {delivery.CallbackId}" : "")
            + $" JsonResponse: {Redacted.Text}"
            + (delivery.Succeeded ? "" : $" WillRetry: {delivery.WillRetry}"));
    }
}
