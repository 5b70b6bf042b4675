/*
 * Carries the outcome of a send as flags and a message, built by factories that set the flags
 * consistently. EventsSink resends stored events after a success and keeps an event for later
 * after a network failure.
 */
namespace Kessa.Sdk.Analytics;

/// <summary>How the sending of one event ended. Only a network failure is worth another try.</summary>
public sealed record EventDispatchResult(bool EventIsValid, bool IsSuccessful, bool IsNetworkFailure, string? ErrorMessage)
{
    public static EventDispatchResult Success { get; } = new(true, true, false, null);

    public static EventDispatchResult NetworkFailure(string message) => new(true, false, true, message);
    public static EventDispatchResult OtherError(string message) => new(true, false, false, message);
    public static EventDispatchResult InvalidEvent(string message) => new(false, false, false, message);

    /// <summary>
    /// Success is tested first and ignores the message; the last arm covers OtherError.
    /// </summary>
    public override string ToString() => this switch
    {
        { IsSuccessful: true } => "Success",
        { EventIsValid: false } => "Event is invalid. " + ErrorMessage,
        { IsNetworkFailure: true } => "Network failure. " + ErrorMessage,
        _ => ErrorMessage ?? "",
    };
}
