namespace Mirelo.Game;

/// <summary>The parts of one of the home screen's two upgrade buttons.</summary>
public sealed class UpgradeButton
{
    public Image backImage = null!;
    public Animation pulse = null!;
    public Image currencyIcon = null!;
    public Label levelText = null!;
    public Label priceText = null!;
}

/// <summary>How an upgrade can be had just now. It is also the index of the button's background.</summary>
public enum UpgradeOffer { Payable, Video, NotPayable }
