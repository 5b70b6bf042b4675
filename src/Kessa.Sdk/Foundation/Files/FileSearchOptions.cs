namespace Kessa.Sdk.Foundation;

/// <summary>Which files of a directory to list.</summary>
public sealed record FileSearchOptions(string Pattern = "*", bool IncludeSubdirectories = false);
