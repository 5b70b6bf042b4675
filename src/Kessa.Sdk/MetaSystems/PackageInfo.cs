namespace Kessa.Sdk.MetaSystems;

/// <summary>What a ready-made package tells <see cref="MetaServices"/> about itself.</summary>
public sealed record PackageInfo(string Id, string DisplayName, string AnalyticsName, string Version);
