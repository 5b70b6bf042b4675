/*
 * Scales the two upgrades' panels by a remote factor and their icons by a fixed one, but only when
 * the session's bigger_ui_values_upgrades flag is on as the component starts. It then calls
 * MakeRoom, the one step in which the two subclasses differ: each sets the heights that its own
 * layout needs through MoveToHeight. With the flag off nothing is scaled or moved, and the layout
 * keeps the positions of its scene.
 */
namespace Mirelo.Game;

/// <summary>Enlarges the start-value and resell-price upgrades when the remote tuning asks for it.</summary>
public abstract class BiggerUpgradeButtons : Component
{
    const float IconScale = 0.8f;

    public UiRect _resellPanelLevelPanel = null!;
    public UiRect _resellPanelBtnPanel = null!;
    public UiRect _valuePanelLevelPanel = null!;
    public UiRect _valuePanelBtnPanel = null!;
    public UiRect _resellBtnIcon = null!;
    public UiRect _valueBtnIcon = null!;

    protected override void OnStart()
    {
        if (!GameManager.instance.bigger_ui_values_upgrades)
            return;

        foreach (var panel in new[] { _resellPanelLevelPanel, _resellPanelBtnPanel, _valuePanelLevelPanel, _valuePanelBtnPanel })
            panel.Owner.Scaled(GameManager.instance.bigger_ui_values_scale_factor);
        _resellBtnIcon.Owner.Scaled(IconScale);
        _valueBtnIcon.Owner.Scaled(IconScale);
        MakeRoom();
    }

    protected abstract void MakeRoom();

    /// <summary>
    /// Only Y is replaced, so both rects keep their own horizontal offset and end up level with
    /// each other.
    /// </summary>
    protected static void MoveToHeight(float y, UiRect resell, UiRect value)
    {
        resell.Offset = resell.Offset with { Y = y };
        value.Offset = value.Offset with { Y = y };
    }
}

/// <summary>The bigger upgrade buttons of the new interface.</summary>
public sealed class UpgradeStartMoneyValueAndResellPriceScale : BiggerUpgradeButtons
{
    protected override void MakeRoom() => MoveToHeight(290, _resellPanelLevelPanel, _valuePanelLevelPanel);
}

/// <summary>The bigger upgrade buttons of the old interface.</summary>
public sealed class UpgradeStartMoneyValueAndResellPriceScaleForOldUI : BiggerUpgradeButtons
{
    protected override void MakeRoom()
    {
        MoveToHeight(85, _resellPanelLevelPanel, _valuePanelLevelPanel);
        MoveToHeight(14, _resellPanelBtnPanel, _valuePanelBtnPanel);
        MoveToHeight(20, _resellBtnIcon, _valueBtnIcon);
    }
}
