namespace Kessa.Sdk.Foundation;

/// <summary>What a type search returns besides the concrete implementations.</summary>
[Flags]
public enum TypeFilters
{
    None = 0,
    IncludeAbstract = 1,
    IncludeInterfaces = 2,
    IncludeBaseType = 4,
}
