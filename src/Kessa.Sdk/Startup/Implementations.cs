using Kessa.Sdk.Foundation;

namespace Kessa.Sdk.Startup;

/// <summary>Creates the classes that plug into the SDK simply by implementing one of its contracts.</summary>
static class Implementations
{
    /// <summary>One instance of each concrete type. A type that cannot be created is reported and skipped.</summary>
    public static List<T> CreateAll<T>(Action<Type, Exception> onFailure, params Type[] except)
    {
        var instances = new List<T>();
        foreach (var type in ReflectionUtility.GetImplementingTypes(typeof(T)).Except(except))
        {
            try
            {
                instances.Add((T)ReflectionUtility.CreateInstance(type)!);
            }
            catch (Exception exception)
            {
                onFailure(type, exception);
            }
        }

        return instances;
    }
}
