using Engine;
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Logging;

namespace Kessa.Sdk.Configuration;

/// <summary>The SDK's typed configuration: features ask here for a live handle of their record.</summary>
public static class Config
{
    static readonly ILogger Logger = LoggerFactory.Following(typeof(Config));

    public static event Action? Initialized;

    public static IConfigService? Service { get; private set; }
    public static bool IsInitialized => Service?.IsInitialized == true;

    public static async Task Initialize()
    {
        if (IsInitialized)
            return;

        var sources = ReflectionUtility.GetImplementingTypes<IPatchSource>()
            .Select(type => (IPatchSource)ReflectionUtility.CreateInstance(type)!);

        // Stored before it is initialised, because its patch sources take handles while it is.
        Service = new ConfigService(new RuntimeCatalogProvider(Logger, IFileSystem.Default), sources);
        await Service.Initialize();
        Application.Quitting += Deinitialize;

        try
        {
            Initialized?.Invoke();
        }
        catch (Exception exception)
        {
            Logger.LogError("Exception while invoking Config.Initialized", exception);
        }
    }

    public static void Deinitialize()
    {
        Application.Quitting -= Deinitialize;
        Service?.Deinitialize();
        Service = null;
    }

    public static IConfigHandle<T> GetHandle<T>() where T : class =>
        (Service ?? throw new ConfigNotInitializedException()).GetHandle<T>();

    /// <summary>Applies the patch sources' patches again, if any of them has a new one.</summary>
    public static void RequestCatalogUpdate()
    {
        if (IsInitialized)
            Service!.RequestCatalogUpdate();
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset()
    {
        Service = null;
        Initialized = null;
    }
}
