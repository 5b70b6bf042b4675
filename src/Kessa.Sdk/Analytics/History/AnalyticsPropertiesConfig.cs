namespace Kessa.Sdk.Analytics;

/// <summary>The limits on user properties. <see cref="Unlimited"/> switches a numeric limit off.</summary>
public sealed class AnalyticsPropertiesConfig
{
    public const int Unlimited = -1;

    public readonly string[] blacklistedNamePrefixes = ["firebase_", "google_", "ga_", "ka_", "kessa_"];
    public readonly int propertiesMaxCount = 25;
    public readonly int propertyNameMaxLength = 24;
    public readonly int propertyValueMaxLength = 36;
    public readonly string validPropertyNameRegex = "^[a-zA-Z][a-zA-Z0-9_]*$";
}
