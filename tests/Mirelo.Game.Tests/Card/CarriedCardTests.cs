/*
 * Follows the card carried along a course: how its value sets level, price tag, theme and tier,
 * how changes dissolve into each other, and what a course is worth. Some tests lay rows of gates
 * and pass them with the base class's helpers, others change the value or load a course directly.
 * Time has to run after a change before its looks are checked.
 */
namespace Mirelo.Game.Tests;

public sealed class CarriedCardTests : RunTest
{
    /// <summary>
    /// Looked up anew on each use, so it follows the card as its level changes.
    /// </summary>
    static CardLevelData Level => Card.cardData.cardLevelData[Card.cardLevel];

    static CardVariables Record => VariablesExtensions.GetCardType(Card.cardData);

    [Fact]
    public void The_card_and_its_theme_follow_its_value_up_the_ladder_and_down_to_the_floor()
    {
        // Both are noted before any gate is passed, while the card is still on its first level and
        // theme.
        var (firstTheme, price) = (Level.cardEnvironmentType, Card.cardData.cardLevelData[7].cardPrice);
        // The card starts at 10, so adding the price less 10 lands exactly on the price of level
        // 7. One less must then drop it to level 6.
        Lay($"+{price - 10} .", "-1 .", "-9999 .", ". .");

        PassRow(1, Left);
        Host.Run(0.5f);
        Assert.Equal((7, 8, $"${price * 7}"), (Card.cardLevel, Card.cardPower, Card.priceTagText.Text));
        Assert.Same(Level.levelMaterials[^1]!.Texture, Card.cardSkinnedMesh.Materials[Level.levelMaterials.Length - 1]!.Texture);
        Assert.NotEqual(firstTheme, EnvironmentController.instance.environmentType);

        PassRow(2, Left);
        Assert.Equal(6, Card.cardLevel);

        PassRow(3, Left);
        Host.Run(0.5f);
        // The loss of 9999 stops at a value of 10 and brings the first theme back.
        Assert.Equal((0, 10f, firstTheme), (Card.cardLevel, Card.cardValue, EnvironmentController.instance.environmentType));
    }

    [Fact]
    public void Overlapping_dissolves_leave_the_card_whole_and_the_catalogue_untouched()
    {
        Card.CardValueChanging(1, isPopText: true);
        Host.Run(0.2f);
        // The second change comes 0.2 seconds after the first, while that dissolve is still
        // running.
        Card.CardValueChanging(-1, isPopText: true);
        Host.Run(0.2f);
        Assert.True(Fades(Card.cardSkinnedMesh.Materials).Min() > 0);
        // The catalogue's materials must stay at zero, so the fading has to happen on the card's
        // own materials.
        Assert.Equal(0, Fades([.. Level.levelMaterials, .. Level.battleMaterials]).Max());

        Host.Run(1);

        // A dissolve cut short must not leave any slot partly faded.
        Assert.True(Fades(Card.cardSkinnedMesh.Materials).Max() <= 0);

        static IEnumerable<float> Fades(Material?[] slots) =>
            slots.OfType<Material>().Select(slot => slot.GetFloat(MaterialProperty.FadeAmount));
    }

    [Fact]
    public void A_loss_that_rounds_to_nothing_still_shows_as_a_loss()
    {
        var value = Card.cardValue;
        string? popup = null;
        // Looks after each step and keeps the first text found, so later changes do not matter.
        // The first label under the tag is skipped, as it is not the pop-up.
        Host.Stepped += () => popup ??= Card.priceTag.FindAllInChildren<WorldLabel>().Skip(1).FirstOrDefault()?.Text;

        Card.CardValueChanging(-0.3f, isPopText: true);
        Host.Run(0.1f);

        // The loss of 0.3 rounds to zero: the value stays, but the minus sign must still show.
        Assert.Equal(("-$0", value), (popup, Card.cardValue));
    }

    [Theory]
    [InlineData("gold", "silver", true, 1)]
    [InlineData("diamond", "+8", true, 3)]
    [InlineData("diamond", "+8", false, 1)]
    [InlineData("diamond", "+1", false, 3)]
    public void A_tier_lasts_until_another_gate_or_the_saved_tier_of_a_new_level(string first, string second, bool keeps,
        int tier)
    {
        (Game.keep_card_color, Record.cardColor[1]) = (keeps, 1);
        Lay(first, second, ". .");

        PassRow(2, lane: 0);
        Host.Run(0.5f);

        // Silver replaces gold, giving 1. After diamond, +8 reaches the next level, which keeps
        // tier 3 or takes the saved 1 depending on the setting; +1 stays on the level, so the tier
        // lasts regardless.
        Assert.Equal(tier, Card.cardColor);
        // Tiers count from 1 and the finishes from 0.
        Assert.Same(CardArt.TierFinishes[tier - 1], Card.cardSkinnedMesh.Materials[1]!.GetTexture(MaterialProperty.GlowTexture));
    }

    [Theory]
    [InlineData(0, 25)]
    [InlineData(6, 74.65f)]
    [InlineData(37, 2336.46f)]
    public void Without_a_target_card_the_course_value_climbs_its_ladder(int courseLevel, float expected)
    {
        (Game.card_outcome_no_duplicates, Card.courseLevel) = (false, courseLevel);

        Card.Run(Card.LoadCourse());

        // Course level 0 is worth 25 and leaves two ladder entries, with its own value at index 0.
        Assert.Equal(expected, Card.courseValue, tolerance: 0.02f);
        // Rebuilt for this course, one entry past its level.
        Assert.Equal((courseLevel + 2, Card.courseValue), (Card.coursesValues.Count, Card.coursesValues[courseLevel]));
    }

    [Theory]
    [InlineData("mix", 1, 4)]
    [InlineData("mix", 99, 2)]
    [InlineData("linear", 1, 2)]
    [InlineData("unheard of", 1, 2)]
    public void A_course_is_worth_the_way_to_its_target_card(string outcome, int courseLevel, int target)
    {
        (Game.card_outcome_type, Card.courseLevel, Record.cardsUnlocked[1]) = (outcome, courseLevel, true);

        Card.Run(Card.LoadCourse());
        Host.Step();

        // The worth is the target's price less the starting value of 10. Level 1 is already owned,
        // so the nearest target is 2, which an unknown outcome type gets as well.
        Assert.Equal(MathF.Round(Card.cardData.cardLevelData[target].cardPrice - 10), CourseController.instance.courseValue);
        // Loading a course must not leave an earlier one in the scene.
        Assert.Single(Scenes.FindAll<CourseController>());
    }

    [Theory]
    [InlineData("slow", 1, false, 1)]
    [InlineData("medium", 0, false, 1.7f)]
    [InlineData("fast", 1, false, 3.24f)]
    [InlineData("slow", 7, true, 69.758f)]
    public void Another_character_brings_its_own_ladder_and_economy(string economy, int courseLevel, bool isFirst, float factor)
    {
        var other = CardsManager.instance.Card((int)CardInformation.CardType.Beast, 1);
        var record = VariablesExtensions.GetCardType(other);
        (Game.linear_progression, Game.course_economy, record.courseLevel, record.isFirstCard) =
            (false, economy, courseLevel, isFirst);

        Card.SetCardData(other);

        // The expected factors fit a rate raised to the course level plus one: 1.8 * 1.8 = 3.24
        // for fast at level 1, and 1.7 to the eighth, about 69.758, for the first card at level 7.
        Assert.Equal(factor, Card.courseValue / other.cardLevelData[1].cardPrice, tolerance: 0.01f);
        Assert.Equal((5, 1, 1), (Card.maximumCardLevel, GameHost.Save.startingCardTypeNo, GameHost.Save.startingCardTypeID));
    }
}
