namespace Kessa.Sdk.Foundation;

/// <summary>Keeps stored references to a renamed type working.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string fullName) : Attribute
{
    public string FullName { get; } = fullName;
}
