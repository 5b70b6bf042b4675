using Kessa.Sdk.Ads;
using Kessa.Sdk.Analytics;
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Startup;

/// <summary>Everything that the bridge offers.</summary>
public interface IKessaTumbo : IKessaTumboInitialization, IKessaTumboAds, IKessaTumboAnalytics, IKessaTumboPrivacy;

/// <summary>How far the SDK's start-up has come.</summary>
public interface IKessaTumboInitialization
{
    /// <summary>Raised once. A handler that is added later is never called.</summary>
    event Action Initialized;

    event Action PreInitializationCompleted;

    bool IsInitialized { get; }

    /// <summary>Whether the first phase has ended, in success or in failure.</summary>
    bool IsPreInitializationCompleted { get; }

    void ValidateIntegration();

    /// <summary>Runs the second phase. Only a game that has asked for manual initialisation calls it.</summary>
    Task InitializeAsync();
}

/// <summary>Whether the player has been through the consent forms.</summary>
public interface IKessaTumboPrivacy
{
    bool IsPrivacyFlowCompleted { get; }
}

public sealed class KessaSdkNotInitializedException()
    : InvalidOperationException(
        "Configuration has not been initialized. Wait for 'Events.onInitialized' before accessing this member.");
