/*
 * Accepts or declines claim offers, then looks for the buttons of the other prompts.
 */
namespace Mirelo.Playtest.Habits;

/// <summary>Answers the card offer, the skin claim and the rating prompt.</summary>
sealed class TakingOffers : IHabit
{
    public bool Act(Player player)
    {
        if (GameHost.CanPress("Claim Card") || GameHost.CanPress("Claim Skin"))
        {
            // Accepting also needs a video to be available; without one even a careful player
            // declines.
            var accepts = (player.IsCareful || player.Dice.Value < 0.5f) && Spending.CanWatchVideo;
            return accepts ? player.TryPress("Claim Card", "Claim Skin") : player.TryPress("No thanks");
        }

        return player.TryPress("Done", "5 Stars") || player.TryPress(player.IsCareful ? "Rate" : "Later");
    }
}
