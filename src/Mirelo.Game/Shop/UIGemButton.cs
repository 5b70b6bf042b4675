/*
 * Sells something for a set number of gems. Refresh shows the price and disables the button while
 * the balance is below it; it runs when Cost is set, when the component is enabled and when
 * GemsChanged fires. A click goes to Buy, which raises Bought if TrySpendGems succeeds.
 */
using System.Globalization;

namespace Mirelo.Game;

/// <summary>A button that spends gems and tells its owner. It wires its own click.</summary>
public sealed class UIGemButton : Component
{
    public Button button = null!;
    public Label amountText = null!;

    int cost = 100;

    public event Action? Bought;

    public int Cost
    {
        get => cost;
        set
        {
            cost = value;
            Refresh();
        }
    }

    static GameManager Game => GameManager.instance;

    public void Refresh()
    {
        amountText.Text = cost.ToString(CultureInfo.InvariantCulture);
        button.Interactable = Game.gems >= cost;
    }

    public void Buy()
    {
        if (Game.TrySpendGems(cost))
            Bought?.Invoke();
    }

    protected override void OnCreate() => button.Clicked += Buy;

    protected override void OnEnable()
    {
        // Changes made while disabled go unheard, so the Refresh that follows catches up with the
        // current balance.
        Game.GemsChanged += OnGemsChanged;
        Refresh();
    }

    protected override void OnDisable() => Game.GemsChanged -= OnGemsChanged;

    void OnGemsChanged(int gems) => Refresh();
}
