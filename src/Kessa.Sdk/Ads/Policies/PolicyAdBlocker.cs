/*
 * Answers ad requests by testing the policies of a format against the game state at that moment.
 * The three questions share Allows and differ only in the list they add to the format's toggle:
 * none, the preload list or the show list. SetPolicies must come first, and a later call replaces
 * the whole set.
 */
using KessaGames.KessaTumbo;

namespace Kessa.Sdk.Ads;

/// <summary>Holds the configured policies against the game's state. It blocks everything until it has policies.</summary>
public sealed class PolicyAdBlocker(IGameState gameState) : IAdBlocker
{
    AdPolicies? _adPolicies;

    public void SetPolicies(AdPolicies policies) => _adPolicies = policies;

    public bool IsAdTypeAllowed(AdType adType) => Allows(adType, static _ => []);

    public bool CanPreloadAd(AdType adType) => Allows(adType, static group => group.CanPreloadPolicies);

    public bool CanShowAd(AdType adType) => Allows(adType, static group => group.CanShowPolicies);

    public string CreateCannotShowAdMessage(AdType adType)
    {
        if (_adPolicies is null)
            return "PolicyAdBlocker is not initialized.";
        if (!_adPolicies.AdPolicyGroups.TryGetValue(adType, out var group))
            return "No policies are defined for this ad type. Something went wrong.";

        var refusing = group.CanShowPolicies.Concat(group.CanPreloadPolicies).Where(policy => !policy.IsAdAllowed(gameState));
        return string.Join('\n', refusing.Select(policy => policy.Description));
    }

    bool Allows(AdType adType, Func<AdPolicyGroup, IAdPolicy[]> policiesOf)
    {
        if (_adPolicies is null)
            return false;
        // Turned-off policies, or a format without a group, mean no restriction, whereas missing
        // policies above block everything.
        if (!_adPolicies.UseAdPolicies || !_adPolicies.AdPolicyGroups.TryGetValue(adType, out var group))
            return true;

        // Games ask every frame, so this is a plain loop.
        var allowed = group.FeatureTogglePolicy.IsAdAllowed(gameState);
        // All conditions must hold; an empty list leaves the toggle alone to decide.
        foreach (var policy in policiesOf(group))
            allowed &= policy.IsAdAllowed(gameState);
        return allowed;
    }
}
