/*
 * Tests how courses are put together: CourseController's generated and preset courses, the
 * templates they start from, the remaking of recorded gates, and the older LevelController.
 * Settings in Game are made first, since the generator reads them while it builds. The generated
 * courses are checked by rules on sums, order and spacing, several of them over many rounds, and
 * not against a fixed layout.
 */
using GateType = Mirelo.Game.GateController.GateType;

namespace Mirelo.Game.Tests;

public sealed class GenerationTests : RunTest
{
    [Theory]
    [InlineData(1, 0, false, false)]
    [InlineData(3, 2, true, true)]
    [InlineData(5, 4, true, false)]
    [InlineData(7, 6, false, false)]
    [InlineData(20, 19, true, false)]
    [InlineData(20, 19, true, true)]
    public void Each_kind_of_gate_adds_up_to_the_course_value_and_pickups_never_share_an_area(
        int level, int courseLevel, bool curved, bool longer)
    {
        (Game.levelNo, Game.curve_courses, Game.first_levels_duration_increase) = (level, curved, longer);
        // Courses can differ from round to round, so the rules are checked on 40 of them.
        for (var round = 0; round < 40; round++)
        {
            var course = Generate(courseLevel, value: 500);

            var gates = course.Owner.FindAllInChildren<GateController>();
            foreach (var type in new[] { GateType.Addition, GateType.Subtraction })
            {
                var values = gates.Where(gate => gate.gateType == type).Select(gate => gate.gateValue).ToList();
                // Both kinds share out the full 500, each on its own. Values of subtraction gates
                // are positive here, unlike those of the older builder.
                Assert.Equal(500, values.Sum(), tolerance: 0.01f);
                Assert.True(values.Min() > 0);
            }

            // The first addition gate gets between an eighth and a quarter of the course value,
            // 62.5 to 125 out of 500.
            Assert.InRange(course.additionGates[0].Get<GateController>().gateValue, 500 / 8f, 500 / 4f);
            // The kinds take turns along the course, and the one with gates left takes the last places.
            var kinds = string.Concat(course.gatesAdditionAreas.Select(place =>
                place.FindInChildren<GateController>()!.gateType == GateType.Addition ? 'A' : 'S'));
            var turns = Math.Min(course.additionGatesAmount, course.subtractionGatesAmount);
            var rest = course.additionGatesAmount > turns ? 'A' : 'S';
            // With three additions and two subtractions, turns is 2 and rest is A, so ASAS is
            // padded to ASASA.
            Assert.Equal(string.Concat(Enumerable.Repeat("AS", turns)).PadRight(kinds.Length, rest), kinds);
            var pickups = course.spawnableAreas.Select(area => area.Children.Count(IsPickup)).ToList();
            // A maximum of 1 also demands that there is a pickup at all. The last area must have
            // none.
            Assert.Equal((1, 0), (pickups.Max(), pickups[^1]));
        }

        static bool IsPickup(SceneObject item) => item.Find<CardContact>() is not null;
    }

    /// <summary>
    /// The expected words are sorted by name. Pickups are listed one by one, so two of money give
    /// Money twice, while a kind of gate is named once however often it occurs.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "Money")]
    [InlineData(3, 2, 0, "Color Money Money Obstacles")]
    [InlineData(4, 4, 3, "CardBackSkin Color Key Money Money Obstacles")]
    [InlineData(6, 5, 1, "Color Gem Key Money Money Obstacles Sliding")]
    [InlineData(9, 8, 0, "Color Factor Gem HandSkin Key Money Money Obstacles Sliding Upgrade")]
    public void A_course_gains_its_features_level_by_level(int level, int courseLevel, int skinTurn, string expected)
    {
        (Game.levelNo, Game.spawnableType, Game.end_rv_upgrade, Game.end_rv_upgrade_level) = (level, skinTurn, true, 7);

        var course = Generate(courseLevel);

        var found = course.Owner.FindAllInChildren<CollectablesController>().Select(item => $"{item.collectableType}").ToList();
        // Relies on the order of GateType: what lies between Subtraction and Color is a factor
        // gate, and the rest go by their own names.
        found.AddRange(course.Owner.FindAllInChildren<GateController>().Where(gate => gate.gateType > GateType.Subtraction)
            .Select(gate => gate.gateType < GateType.Color ? "Factor" : $"{gate.gateType}").Distinct());
        if (course.Owner.FindInChildren<ObstacleController>() is not null)
            found.Add("Obstacles");
        if (course.gatesAdditionAreas.Any(place => place.Find<ObjectAnimation>() is { isMoving: true }))
            found.Add("Sliding");
        Assert.Equal(expected, string.Join(' ', found.Order()));
    }

    [Fact]
    public void Every_template_keeps_to_the_limits_of_the_generator()
    {
        foreach (var templates in new[] { CourseTemplates.Standard, CourseTemplates.Longer })
        {
            Assert.True(templates.Count >= 8);
            Assert.All(templates.Select(template => template.Build()), course =>
            {
                var areas = course.Children.Count(child => child.Tag == CourseTags.SpawnArea);
                var path = course.Get<CoursePathController>().PathCreator;
                // The road has three points for each area and one to close it, so 6 areas need at
                // least 19. Point 3 * n is the place of row n.
                Assert.True(areas >= 6 && path.PointCount >= 3 * areas + 1);
                Assert.Contains(course.SelfAndDescendants(), place => place.Tag == CourseTags.AmountGatePlace);
                // Distance over running speed gives the time for the whole road, which must be 15
                // to 30 seconds.
                Assert.InRange(path.DistanceTo(CourseTemplates.RoadEnd(areas)) / PlayerController.RunningSpeed, 15, 30);
                Assert.Equal(0, path[3 * areas].X, tolerance: 0.001f);
                Assert.All(Enumerable.Range(1, areas - 1), row => Assert.InRange(GapBetweenPickupAndRoad(path, row), 0, 0.3f));
            });
        }

        // A pickup stands straight ahead of its row, while the road may bend away.
        static float GapBetweenPickupAndRoad(BezierPath path, int row)
        {
            // The step from a row's point to the next one gives the road's direction there. The
            // pickup stands half a row's spacing along it.
            var pickup = path[3 * row] + (path[3 * row + 1] - path[3 * row]).Normalized * RunLayout.RowSpacing / 2;
            // Measures to sampled points 0.05 apart along the path, so the result is never less
            // than the true gap.
            return Enumerable.Range(0, 1600).Min(step => Vector3.Distance(path.PointAt(step / 20f), pickup));
        }
    }

    [Fact]
    public void A_template_with_too_few_areas_is_refused_by_name()
    {
        Card.LoadRecordingCourse(Courses.Generated);
        // Four areas are below the six that the templates must have.
        var rows = Enumerable.Range(0, 4).Select(_ => new SceneObject("Row").Tagged(CourseTags.SpawnArea));
        CourseController.instance.coursesLevels = [new Template(() => new SceneObject("Stub", rows))];

        var error = Assert.Throws<InvalidOperationException>(() => CourseController.instance.LevelGeneration(0, 100));

        Assert.Contains("\"Stub\" has 4 spawn areas", error.Message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_remade_gate_takes_the_old_ones_values_name_and_switch_but_keeps_its_own_parts(bool isOn)
    {
        var course = Generate(courseLevel: 6, value: 500);
        // The old gate adds and the new one subtracts, so the copied type can be told from the new
        // gate's own.
        var (old, fresh) = (course.additionGates[0].Get<GateController>(), course.subtractionGates[0].Get<GateController>());
        (old.Owner.Name, old.Owner.Tag, old.Enabled, old.gateValue) = ("Recorded", "Marked", isOn, 123);
        var ownText = fresh.gateValueText;

        CourseController.TransactComponentFields(fresh, old);

        Assert.Equal(("Recorded", "Marked", isOn), (fresh.Owner.Name, fresh.Owner.Tag, fresh.Enabled));
        Assert.Equal((GateType.Addition, 123f), (fresh.gateType, fresh.gateValue));
        // References to a gate's own parts are not copied. Otherwise the new gate would write its
        // value on the old one's label.
        Assert.Same(ownText, fresh.gateValueText);
    }

    /// <summary>
    /// A value of 80 is shared out in full. With 0, the level 5 preset still comes to 75.
    /// </summary>
    [Theory]
    [InlineData(2, 80, 80)]
    [InlineData(5, 0, 75)]
    public void A_preset_shares_out_the_course_value_and_shows_each_gate_once(int level, float value, float expected)
    {
        (Game.levelNo, Game.ftue_fixed_levels) = (level, true);
        // Levels count from 1 and the list of presets from 0.
        Card.LoadRecordingCourse(Courses.Presets[level - 1]);
        var course = CourseController.instance;

        course.CustomLevelGeneration(level - 1, value);
        Host.Step();

        var gates = course.Owner.FindAllInChildren<GateController>();
        // The gates in additionGates must not be left in the course beside the ones remade from
        // the recording, or they would be shown and counted twice.
        Assert.DoesNotContain(gates, gate => course.additionGates.Contains(gate.Owner));
        Assert.Equal(expected, gates.Where(gate => gate.gateType == GateType.Addition).Sum(gate => gate.gateValue), 0.01f);
        Assert.Equal(expected, gates.Where(gate => gate.gateType == GateType.Subtraction).Sum(gate => gate.gateValue), 0.01f);
    }

    [Fact]
    public void The_older_builder_stands_idle_and_fills_only_its_own_rows_when_asked()
    {
        var builder = LevelController.instance;
        var owner = builder.Owner;
        Assert.Empty(owner.FindAllInChildren<GateController>());
        // Kept to show at the end that the older builder leaves the game's gate totals untouched.
        var before = (Game.totalPositiveGates, Game.totalNegativeGates);

        for (var round = 0; round < 10; round++)
        {
            foreach (var built in owner.FindAllInChildren<GateController>().Select(gate => gate.Owner)
                         .Concat(owner.FindAllInChildren<ObstacleController>().Select(obstacle => obstacle.Owner)))
                built.Destroy();
            owner.FindChild("End Of Level")?.Destroy();
            // A frame passes after the old gates and obstacles are destroyed, so the counts below
            // see only the new round.
            Host.Step();
            builder.LevelGeneration();

            var areas = owner.Children.Where(child => child.Tag == CourseTags.SpawnArea).ToList();
            // The first area stands one spacing from the start, not at 0, and the end of the level
            // one spacing past the last area.
            Assert.Equal(areas.Select((_, i) => (i + 1) * builder.spawnAreasDistance), areas.Select(area => area.LocalPosition.Z));
            var gates = owner.FindAllInChildren<GateController>();
            var additions = gates.Where(gate => gate.gateType == GateType.Addition).Select(gate => gate.gateValue).ToList();
            var subtractions = gates.Where(gate => gate.gateType == GateType.Subtraction).Select(gate => gate.gateValue).ToList();
            Assert.Equal(8, gates.Count);
            Assert.InRange(additions.Count, 6, 8);
            Assert.Equal(builder.gateMaxValue, additions.Sum(), 0.01f);
            // Six to eight of the 8 gates add, so there may be no subtraction at all and the sum
            // is then 0. This builder stores subtractions as negative values.
            Assert.Equal(subtractions.Count == 0 ? 0 : -builder.gateMaxValue, subtractions.Sum(), 0.01f);
            Assert.All(subtractions, value => Assert.True(value < 0));
            Assert.Equal(2, owner.FindAllInChildren<ObstacleController>().Count);
            Assert.Equal((areas.Count + 1) * builder.spawnAreasDistance, owner.GetChild("End Of Level").LocalPosition.Z, 0.01f);
        }

        Assert.Equal(before, (Game.totalPositiveGates, Game.totalNegativeGates));
    }
}
