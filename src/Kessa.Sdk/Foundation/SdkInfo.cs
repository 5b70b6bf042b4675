using System.Reflection;

namespace Kessa.Sdk.Foundation;

/// <summary>The versions of the SDK's own modules, each known by its assembly's product name.</summary>
public static class SdkInfo
{
    public const string CoreModuleId = "com.kessagames.sdk-core";

    const string Company = "Kessa Games";

    /// <returns>major.minor.build, or null for an unknown module.</returns>
    public static string? GetModuleVersionString(string moduleId) => TypeIndex.Current.Assemblies
        .Where(assembly => assembly.GetCustomAttribute<AssemblyCompanyAttribute>()?.Company == Company)
        .FirstOrDefault(assembly => assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product == moduleId)
        ?.GetName().Version?.ToString(3);
}
