namespace Kessa.Sdk.Analytics;

/// <summary>What the log shows in place of a token or a device id.</summary>
static class Redacted
{
    public const string Text = "<redacted>";
}
