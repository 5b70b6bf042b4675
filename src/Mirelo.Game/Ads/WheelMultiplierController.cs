namespace Mirelo.Game;

/// <summary>An arrow that turns over a dial of multipliers until the player stops it to multiply a payout for a video.</summary>
public sealed class WheelMultiplierController : Component
{
    /// <summary>Anticlockwise from the top, each up to and including its last angle. The dial is drawn from this.</summary>
    public static readonly IReadOnlyList<(float LastDegree, int Multiplier)> Sectors =
        [(22, 2), (68, 3), (112, 2), (158, 4), (202, 5), (246, 3), (292, 2), (336, 4), (360, 2)];

    public int multiplier = Sectors[0].Multiplier;
    public SceneObject arrowRect = null!;

    /// <summary>The payout without the wheel.</summary>
    public Label priceText = null!;

    public Label wheelPriceText = null!;
    public Label? wheelPriceTextFree;
    public Button claimButton = null!;
    public bool isRotating = true;
    public float roatatingSpeed = 50;
    public Vector3 rotatingDirection = Vector3.Back;

    float? shownPayout;

    static GameManager Game => GameManager.instance;

    public static int MultiplierAt(float degrees)
    {
        var sector = 0;
        while (sector < Sectors.Count - 1 && degrees > Sectors[sector].LastDegree)
            sector++;
        return Sectors[sector].Multiplier;
    }

    public void SetCardControllerMultiplier()
    {
        isRotating = false;
        Game.rewardSellMultiplier = multiplier;
        ShowPayout();
    }

    protected override void OnStart()
    {
        Analytics.instance.SuggestRewardAdAnalytics("Multiplier Button");
        priceText.Text = "+$" + Game.ShownMoney(Game.winningsAmount);
    }

    protected override void OnFrame()
    {
        claimButton.Interactable = AdsManager.instance.CanShowRewardedVideo;
        if (!isRotating)
            return;

        ShowPayout();
        var turn = rotatingDirection * roatatingSpeed * Clock.Delta;
        arrowRect.Rotate(turn.X, turn.Y, turn.Z);
        multiplier = MultiplierAt(arrowRect.LocalAngles.Z);
    }

    void ShowPayout()
    {
        var payout = Game.winningsAmount * multiplier;
        if (payout == shownPayout)
            return;

        shownPayout = payout;
        wheelPriceText.Text = "+$" + Game.ShownMoney(payout);
        wheelPriceTextFree?.Text = wheelPriceText.Text;
    }
}
