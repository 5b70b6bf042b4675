namespace Kessa.Sdk.Configuration;

/// <summary>Makes a member of a record part of its JSON although it, or one of its accessors, is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;

/// <summary>The member points at an object that lives elsewhere, so it has no place in the catalog.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ByReferenceAttribute : Attribute;

/// <summary>The member holds one or more types, and only implementations of the given type are accepted.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KindOfAttribute(Type baseType) : Attribute
{
    public Type BaseType { get; } = baseType;
}
