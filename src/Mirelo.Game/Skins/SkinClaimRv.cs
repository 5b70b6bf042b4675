namespace Mirelo.Game;

/// <summary>The pop-up that offers a skin picked up in the run for a video.</summary>
public sealed class SkinClaimRv : Component
{
    public int skinNumber;
    public SkinType skinType;
    public SceneObject skinPanel = null!;

    /// <summary>In the order of <see cref="SkinType"/>.</summary>
    public List<SceneObject> previews = [];

    public void UnlockSkinRewardButton() => skinType.RequestVideoFor(skinNumber);

    public void LoseSkinButton()
    {
        Owner.SetActive(false);
        skinPanel.SetActive(GameManager.instance.skin_panel_after_rv);
        if (!GameManager.instance.skin_panel_after_rv)
            PlayerController.instance.CloseSkinPanel();
    }

    protected override void OnEnable()
    {
        foreach (var (type, preview) in previews.Index())
            preview.SetActive(type == (int)skinType);
    }
}
