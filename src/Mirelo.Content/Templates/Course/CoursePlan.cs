/*
 * Turns rows of words into the scene objects of a fixed course. The constructor does all the work:
 * it makes an object for each row and lets Place look up each word, first as an obstacle and then
 * as a gate or pickup. The results collect in Rows and Pieces, which the course controller takes
 * over, and GatesOf filters Pieces by gate type. An unknown word throws while the course is being
 * built.
 */
using System.Globalization;
using static Mirelo.Content.RunLayout;
using GateType = Mirelo.Game.GateController.GateType;

namespace Mirelo.Content;

/// <summary>
/// Builds a hand-made course from its rows. A row names what stands in the left and the right lane ("+5 barrier"),
/// or one thing for the middle; a dot is an empty lane.
/// </summary>
sealed class CoursePlan
{
    /// <summary>
    /// Words are split at single spaces, so a doubled space yields an empty word, which is rejected
    /// as unknown.
    /// </summary>
    public CoursePlan(IEnumerable<string> rows)
    {
        foreach (var words in rows.Select(row => row.Split(' ')))
        {
            // Rows doesn't hold this row yet, so the first one stands at RowSpacing and leaves the
            // start clear.
            var row = new SceneObject("Spawn Area").Tagged(CourseTags.SpawnArea).At(0, 0, (Rows.Count + 1) * RowSpacing);
            Rows.Add(row);
            // A lone word goes in the middle at 0. Of two, the first gets -Lane and the second
            // +Lane; a third would land at 3 * Lane, so a row takes two at most.
            for (var i = 0; i < words.Length; i++)
                Place(row, words[i], words.Length == 1 ? 0 : (i * 2 - 1) * Lane);
        }
    }

    public List<SceneObject> Rows { get; } = [];

    public List<HelpContainer> Pieces { get; } = [];

    /// <summary>
    /// Pieces without a gate controller yield null, which equals no gate type, so obstacles and
    /// pickups drop out.
    /// </summary>
    public List<SceneObject> GatesOf(GateType type) =>
        [.. Pieces.Select(piece => piece.spawnedObject).Where(piece => piece.Find<GateController>()?.gateType == type)];

    /// <summary>
    /// Null means "not an obstacle" and sends Place on to PieceNamed. The slider, sweeper and fire
    /// ignore x and stand the same whichever lane names them.
    /// </summary>
    static Template? ObstacleNamed(string word, float x) => word switch
    {
        "barrier" => Obstacles.Barrier(x),
        "saw" => Obstacles.Saw(x),
        "mace" => Obstacles.Mace(x),
        "spikes" => Obstacles.Spikes(x),
        "jump" => Obstacles.Jump(x),
        "roller" => Obstacles.Roller(x),
        "slider" => Obstacles.SlidingSaw,
        "sweeper" => Obstacles.SlidingMace,
        "fire" => Obstacles.Fire,
        _ => null,
    };

    /// <summary>
    /// For gates, the first character picks the kind and the rest is the amount: "x2" multiplies by
    /// "2".
    /// </summary>
    static Template PieceNamed(string word) => word switch
    {
        "$" => Pickups.Money,
        "key" => Pickups.Key,
        "gem" => Pickups.Gem,
        "hand" => Pickups.HandSkin,
        "back" => Pickups.CardBackSkin,
        "silver" => Gates.Silver,
        "gold" => Gates.Gold,
        "diamond" => Gates.Diamond,
        "upgrade" => Gates.UpgradeDoor,
        ['+', .. var value] => ValueGate(GateType.Addition, value),
        ['-', .. var value] => ValueGate(GateType.Subtraction, value),
        ['x', .. var value] => ValueGate(GateType.Multiplication, value),
        ['/', .. var value] => ValueGate(GateType.Division, value),
        _ => throw new ArgumentException($"Nothing on a course is called \"{word}\".", nameof(word)),
    };

    /// <summary>
    /// A bare sign gives 0, as in presets whose amounts are set later. The number is parsed when
    /// the template is built, and the invariant culture reads "1.5" alike on every machine.
    /// </summary>
    static Template ValueGate(GateType type, string value) =>
        new(() => Gates.ValueGate(type, value == "" ? 0 : float.Parse(value, CultureInfo.InvariantCulture)));

    void Place(SceneObject row, string word, float x)
    {
        if (word == ".")
            return;

        // An obstacle's template already stands in its lane.
        var obstacle = ObstacleNamed(word, x);
        var template = obstacle ?? PieceNamed(word);
        var piece = row.Add(template.Build());
        if (obstacle is null)
            piece.At(x, 0);
        // Keeps the template beside the object built from it, obstacles included; empty lanes
        // leave no entry.
        Pieces.Add(new HelpContainer(template, piece));
    }
}
