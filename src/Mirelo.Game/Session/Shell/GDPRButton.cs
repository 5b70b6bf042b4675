using DataPrivacy = Kessa.Sdk.DataPrivacy;

namespace Mirelo.Game;

/// <summary>Opens the privacy settings; shown only to players who are asked for consent.</summary>
public sealed class GDPRButton : Component
{
    protected override void OnCreate() => Owner.Get<Button>().Clicked += () => DataPrivacy.Manager.Instance.ShowDataPrivacySettings();

    protected override void OnEnable() => Owner.SetActive(DataPrivacy.Manager.IsGdprProtectedRegion || GdprPreference.IsSet);
}
