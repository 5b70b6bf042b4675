using System.Reflection;

namespace Kessa.Sdk.Foundation;

/// <summary>Finds and creates the implementations that the SDK and the application bring along.</summary>
public static class ReflectionUtility
{
    /// <returns>The indexed type of that present or former name, or null.</returns>
    public static Type? GetType(string fullName)
    {
        var types = TypeIndex.Current.Types;
        return Array.Find(types, type => type.FullName == fullName) ?? Array.Find(types, type => WasKnownAs(type, fullName));
    }

    public static IReadOnlyList<Type> GetImplementingTypes<T>(TypeFilters filters = TypeFilters.None) =>
        GetImplementingTypes(typeof(T), filters);

    public static IReadOnlyList<Type> GetImplementingTypes(Type baseType, TypeFilters filters = TypeFilters.None) =>
        Array.FindAll(TypeIndex.Current.Types, type => Implements(type, baseType) && Passes(type, baseType, filters));

    public static IReadOnlyList<Type> GetTypesWithAttribute<TAttribute>() where TAttribute : Attribute =>
        Array.FindAll(TypeIndex.Current.Types, type => !type.IsAbstract && type.IsDefined(typeof(TAttribute), inherit: false));

    /// <summary>Calls the public constructor that matches the arguments. Its failure is passed on as it is.</summary>
    public static object? CreateInstance(Type? type, params object?[] args)
    {
        const BindingFlags PublicConstructor = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        return type is null ? null : Activator.CreateInstance(type, PublicConstructor, null, args, null);
    }

    static bool WasKnownAs(Type type, string fullName) =>
        type.GetCustomAttributes<FormerlyKnownAsAttribute>().Any(former => former.FullName == fullName);

    static bool Passes(Type type, Type baseType, TypeFilters filters)
    {
        if (type == baseType && filters.HasFlag(TypeFilters.IncludeBaseType))
            return true;
        if (type.IsInterface)
            return filters.HasFlag(TypeFilters.IncludeInterfaces);
        return !type.IsAbstract || filters.HasFlag(TypeFilters.IncludeAbstract);
    }

    static bool Implements(Type type, Type baseType)
    {
        if (!baseType.IsGenericTypeDefinition)
            return baseType.IsAssignableFrom(type);
        return type.SelfAndBases().Concat(type.GetInterfaces()).Any(candidate => candidate.IsConstructedFrom(baseType));
    }

    internal static bool IsConstructedFrom(this Type type, Type openGeneric) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == openGeneric;

    internal static IEnumerable<Type> SelfAndBases(this Type type)
    {
        for (var current = type; current is not null; current = current.BaseType)
            yield return current;
    }
}
