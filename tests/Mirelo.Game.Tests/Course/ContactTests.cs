/*
 * Drives the card through short courses and checks what each thing on the road does to it. Lay
 * builds rows from text, with a word for the left and one for the right lane and a dot for an
 * empty one, and PassRow runs the card past a row in a lane. Game switches and the card's level
 * are set before Lay, because the rows are built from them.
 */
namespace Mirelo.Game.Tests;

public sealed class ContactTests : RunTest
{
    /// <summary>
    /// From 57, +12.6 gives 69.6 and so 70, and /2 gives 28.5 and so 29. An obstacle brings the
    /// card down to 46. For jump and roller the lane that names them is the one that spares the
    /// card, and the other lane is hit.
    /// </summary>
    [Theory]
    [InlineData("+12.6 -9", Left, 70)]
    [InlineData("+12.6 -9", Right, 48)]
    [InlineData("x2 /2", Left, 114)]
    [InlineData("x2 /2", Right, 29)]
    [InlineData("barrier .", Left, 46)]
    [InlineData("barrier .", Right, 57)]
    [InlineData(". saw", Right, 46)]
    [InlineData("mace .", Left, 46)]
    [InlineData(". spikes", Right, 46)]
    [InlineData("jump .", Left, 57)]
    [InlineData("jump .", Right, 46)]
    [InlineData(". roller", Right, 57)]
    [InlineData(". roller", Left, 46)]
    public void What_stands_in_the_hands_lane_changes_the_value_once(string row, float lane, float expected)
    {
        Lay(row, ". .");
        Card.cardValue = 57;

        PassRow(1, lane);

        Assert.Equal(expected, Card.cardValue);
    }

    /// <summary>
    /// The amounts follow the rounded card value. +12.6 takes 57 to 70, a gain of 13 shown as $91,
    /// and -9.4 takes it to 48, a loss of 9 shown as $63, so a point is worth $7 here.
    /// </summary>
    [Theory]
    [InlineData(Left, "+$91")]
    [InlineData(Right, "-$63")]
    public void A_gate_and_its_popup_show_the_whole_amount_that_the_card_gains_or_loses(float lane, string change)
    {
        Lay("+12.6 -9.4", ". .");
        Card.cardValue = 57;
        var labels = Scenes.FindAll<GateController>(includeInactive: true).Select(gate => gate.gateValueText.Text).ToList();
        string? popup = null;
        // Looks in each frame and keeps the first text found, so it does not matter if the popup
        // is gone by the end. Skip(1) passes over the price tag's own label.
        Host.Stepped += () => popup ??= Card.priceTag.FindAllInChildren<WorldLabel>().Skip(1).FirstOrDefault()?.Text;

        PassRow(1, lane);

        Assert.Contains(change, labels);
        Assert.Equal(change, popup);
        // The sign is cut off, since the right side is built from the absolute change.
        Assert.Equal(change[1..], "$" + Game.ShownMoney(Math.Abs(Card.cardValue - 57)));
    }

    [Theory]
    [InlineData(1.3f)]
    [InlineData(0.9f)]
    public void A_ramp_and_a_button_save_the_card_at_any_usual_speed(float speed)
    {
        (Game.player_speed, Game.obstacle_variation_roll_enabled, Game.obstacle_variation_roll_btn_scale) = (speed, true, 1.3f);
        // The ramp and the button are both in the left lane, so one pass must escape two
        // obstacles.
        Lay("jump .", "roller .", ". .");
        Card.cardValue = 57;

        PassRow(2, Left);

        Assert.Equal(57, Card.cardValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fire_burns_left_pauses_and_burns_right(bool fromGround)
    {
        Game.obstacle_variation_fire_enabled = fromGround;
        Lay("fire");
        var doors = Scenes.Find<FireDoors>()!;
        var fire = doors.Owner.Get<BoxCollider>();
        List<string> phases = [];
        // The burning side is read from the collider: disabled is the pause, and the sign of its
        // centre tells left from right.
        Host.Stepped += () => phases.Add(!fire.Enabled ? "pause" : fire.Center.X < 0 ? "left" : "right");

        Host.Run(doors.doorSwitchInterval * 1.5f);

        // Distinct reduces the many frames of a phase to one entry and keeps the order in which
        // they first came.
        Assert.Equal(["left", "pause", "right"], phases.Distinct());
        Assert.True(doors.rightDoorParticles.Count > 0 && doors.leftDoorParticles.Count == 0);
        Assert.Equal(!fromGround, doors.Owner.GetChild("Left Leaf").IsActive);
    }

    [Fact]
    public void Pickups_pay_and_keys_stop_at_three()
    {
        (Game.currency, Game.Gems, Game.keysOwned, Game.linear_progression) = (0, 0, 2, true);
        // Two keys lie on the way with two already owned, so a count without a limit would reach
        // 4.
        Lay("$ $", "gem .", "key .", "key .", ". .");

        PassRow(4, Left);

        Assert.Equal((5.5f, 1, 3), (Game.currency, Game.Gems, Game.keysOwned));
    }

    /// <summary>
    /// A next skin that is still on the list is put on. Number 8 is past the eight skins, so the
    /// first missing one is taken: index 3 in 11101101. With none missing, or when the last one is
    /// reserved for sale, skin 0 stays on.
    /// </summary>
    [Theory]
    [InlineData(2, "11111111", false, 2)]
    [InlineData(8, "11101101", false, 3)]
    [InlineData(7, "11111110", false, 7)]
    [InlineData(7, "11111110", true, 0)]
    [InlineData(8, "11111111", false, 0)]
    public void A_hand_pickup_puts_on_the_next_skin_or_the_first_one_missing(int next, string owned, bool lastOnSale, int worn)
    {
        (Game.handSkinToSpawn, Game.gems_hand_card_enabled) = (next, lastOnSale);
        Game.handSkinLocks = [.. owned.Select(flag => flag == '1')];
        Lay("hand", ". .");

        PassRow(1, lane: 0);

        // A hand counts as worn only if it is active and also holds the card.
        Assert.Equal(worn, Player.handSkins.FindIndex(hand => hand.IsActive && Card.Owner.IsInside(hand)));
        Assert.Equal(worn != 0, Game.hasCollectedHandSkin);
    }

    [Fact]
    public void A_smaller_hand_shrinks_the_card_once_however_often_it_changes()
    {
        (Game.hand_smaller, Game.hand_smaller_size) = (true, 0.7f);
        Lay("hand", "hand", ". .");

        PassRow(2, lane: 0);

        // Two pickups that each shrank the card would leave 0.49.
        Assert.Equal(0.7f, Card.Owner.WorldScale.X, tolerance: 0.001f);
    }

    [Fact]
    public void The_upgrade_gate_turns_into_money_for_a_card_at_its_top_level()
    {
        // Set before Lay, because the choice between gate and money is made while the row is
        // built.
        Card.cardLevel = Card.cardData.cardLevelData.Count - 1;

        Lay("upgrade");

        Assert.Null(Scenes.Find<GateController>());
        Assert.Equal(RunLayout.RowSpacing, Scenes.Find<CollectablesController>()!.Owner.Position.Z);
    }

    [Fact]
    public void The_skin_gate_moves_on_one_level_in_every_few()
    {
        (Game.skin_gate_movement_enabled, Game.min_lvl_for_skin_gate_move, Game.max_lvl_for_skin_gate_move) = (true, 2, 2);

        // Select is lazy, so the six courses are laid one after another only when ToList runs in
        // the assertion. The count of skin gates carries over from course to course, which is why
        // the third and the sixth move.
        var moved = Enumerable.Range(0, 6).Select(_ =>
        {
            Lay("back");
            Host.Run(0.3f);
            return Scenes.Find<SplitrunSkinGateMovement>()!.Owner.LocalPosition.X != 0;
        });

        Assert.Equal([false, false, true, false, false, true], moved.ToList());
    }
}
