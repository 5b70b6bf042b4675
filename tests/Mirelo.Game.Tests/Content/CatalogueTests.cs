/*
 * Checks the cards that CardCatalogue makes: their places, price ladders and models, and how a
 * statue reaches the screen. The ladder and model tests read the catalogue without a running game.
 * The later ones run a HeadlessHost, where a StatueOnWorker is modelled on another thread and gets
 * its mesh during a frame. Pebble is a character whose modelling a test can hold back or make
 * fail.
 */
namespace Mirelo.Game.Tests;

public class CatalogueTests
{
    /// <summary>
    /// Written out in the order of a ladder's block, so a renamed or moved rarity fails the ladder
    /// test.
    /// </summary>
    static readonly string[] Rarities = ["Common", "Uncommon", "Rare", "Epic", "Legendary", "Heirloom"];

    /// <summary>
    /// xUnit creates the class anew for each test, so Manager() is called once for each of them.
    /// </summary>
    readonly CardsManager catalogue = CardCatalogue.Manager();

    [Fact]
    public void Every_card_is_where_the_save_looks_for_it_even_after_replacement()
    {
        Assert.Equal([6, 6, 6, 54],
            catalogue.CardsDataList.Select(group => group.cardsData.Min(card => card.cardLevelData.Count)));
        foreach (var (type, group) in catalogue.CardsDataList.Index())
        {
            var places = group.cardsData.Select(card => ((int)card.cardInformation.cardType, card.cardInformation.ID));
            // A card is found by its type and id, so these must equal the index of its group and
            // its place within the group.
            Assert.Equal([(type, 0), (type, 1), (type, 2)], places);
        }

        var pair = Assert.Single(catalogue.noPokemonReplacement);
        // The replacement bears the type and id of the card it replaces. Looking those up must
        // therefore lead to the original, or a save would point to another card after the
        // exchange.
        Assert.Same(pair.original,
            catalogue.Card((int)pair.replacement.cardInformation.cardType, pair.replacement.cardInformation.ID));
    }

    [Fact]
    public void Ladders_rise_from_the_start_value_in_blocks_of_one_character()
    {
        foreach (var ladder in catalogue.CardsDataList.SelectMany(group => group.cardsData).Select(card => card.cardLevelData))
        {
            Assert.Equal(10, ladder[0].cardPrice);
            // Pairs each level with its successor over the whole ladder, so prices must also rise
            // from one character's heirloom to the next one's common.
            Assert.All(ladder.Zip(ladder.Skip(1)), step => Assert.True(step.First.cardPrice < step.Second.cardPrice));
            Assert.Equal(Enumerable.Range(1, ladder.Count), ladder.Select(level => level.cardLevel));
            // One environment for six levels: 54 levels need nine and 6 levels need one.
            Assert.Equal(ladder.Count / 6, ladder.DistinctBy(level => level.cardEnvironmentType).Count());
            foreach (var block in ladder.Chunk(6))
            {
                Assert.Equal(Rarities, block.Select(level => level.rarity));
                Assert.Single(block.DistinctBy(level => level.characterName));
            }
        }
    }

    [Fact]
    public void Every_model_is_sound_within_budget_and_larger_than_the_rarity_before()
    {
        // One group of short ladders and one long ladder are modelled here, not the whole
        // catalogue.
        var cards = catalogue.CardsDataList[0].cardsData.Append(catalogue.Card(3, 2));
        foreach (var block in cards.SelectMany(card => card.cardLevelData).Chunk(6))
        {
            // Result waits for the worker's model, so no frames are needed to get the mesh.
            var meshes = block.Select(level => level.cardModel!.Build().FindInChildren<StatueOnWorker>()!.Statue.Result).ToList();
            Assert.All(meshes, mesh => Assert.InRange(mesh.TriangleCount, 1_000, 5_500));
            // A fighter is made of several meshes, so its budget applies to their sum.
            Assert.All(block.Select(level => level.cardCharacter!.Build().FindAllInChildren<MeshRenderer>()), fighter =>
                Assert.InRange(fighter.Sum(part => part.Mesh!.TriangleCount), 2_000, 7_000));
            // The length is NaN as soon as one component of the normal is.
            Assert.All(meshes, mesh =>
                Assert.DoesNotContain(mesh.Vertices.ToArray(), vertex => float.IsNaN(vertex.Normal.Length())));
            // Compares the diagonals of the bounds. The chunks of six keep the comparison within
            // one character, so the next character may start small again.
            Assert.All(meshes.Zip(meshes.Skip(1)), step =>
                Assert.True(step.First.Bounds.Size.Length() < step.Second.Bounds.Size.Length()));
        }
    }

    [Fact]
    public void A_picture_models_the_same_statue_as_a_figure_without_making_the_figure()
    {
        // Only the first and the last rarity of each creature are modelled, the two ends of the
        // range.
        foreach (var (character, rarity) in CardCatalogue.Creatures.SelectMany(_ => (Rarity[])[Rarity.All[0], Rarity.All[^1]], ValueTuple.Create))
        {
            var figure = character.FigureAt(rarity, Fineness.Picture).Statue;
            var direct = MeshBuilder.Make(model => character.AddStatue(model, rarity, Fineness.Picture));

            Assert.Equal(figure.Indices.ToArray(), direct.Indices.ToArray());
            Assert.Equal(figure.Parts.ToArray(), direct.Parts.ToArray());
            // The two ways may round differently, so positions and normals may differ by up to
            // 1e-5. Texture coordinates and colours must match exactly, as must the indices and
            // parts above.
            Assert.All(figure.Vertices.ToArray().Zip(direct.Vertices.ToArray()), pair =>
                Assert.True(Vector3.Distance(pair.First.Position, pair.Second.Position) < 1e-5f
                    && Vector3.Distance(pair.First.Normal, pair.Second.Normal) < 1e-5f
                    && (pair.First.Uv, pair.First.Color) == (pair.Second.Uv, pair.Second.Color), character.Name));
        }
    }

    [Fact]
    public void A_statue_shows_once_a_worker_has_modelled_it_and_at_once_when_it_was_modelled_before()
    {
        using var host = new HeadlessHost();
        // Starts closed, so the worker stays inside Model until the test opens it.
        using var gate = new ManualResetEventSlim();
        var (character, rarity) = (new Pebble(gate), Rarity.All[0]);
        var first = new StatueOnWorker(character, rarity, Fineness.Miniature);
        Scenes.Add(new SceneObject("Statue", first.Renderer, first));

        // Frames go on while the worker models.
        host.Step(3);
        // Only noted here and asserted after the gate is open. A failed assertion at this point
        // would dispose the gate while the worker is still waiting on it.
        var whileModelling = first.Renderer.Mesh;
        gate.Set();
        host.WaitUntil(() => first.Renderer.Mesh != null);
        // Same character object, rarity and fineness as the first. No frame runs before its mesh
        // is read, so the mesh must be there on construction.
        var again = new StatueOnWorker(character, rarity, Fineness.Miniature);

        Assert.Null(whileModelling);
        Assert.Same(character.FigureAt(rarity, Fineness.Miniature).Statue, first.Renderer.Mesh);
        Assert.Same(first.Renderer.Mesh, again.Renderer.Mesh);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_statue_whose_modelling_fails_stays_empty_and_is_reported_once()
    {
        using var host = new HeadlessHost();
        var statue = new StatueOnWorker(new Pebble(gate: null), Rarity.All[0], Fineness.Miniature);
        Scenes.Add(new SceneObject("Statue", statue.Renderer, statue));
        // IsCompleted is also true for a failed task, so this wait ends although no statue comes.
        host.WaitUntil(() => statue.Statue.IsCompleted);
        // Several frames see the failed task, which is what shows that it is reported once and not
        // once a frame.
        host.Step(3);

        Assert.Null(statue.Renderer.Mesh);
        Assert.Single(host.Errors);
    }

    /// <summary>A ball that waits a while for its gate to be modelled, and without a gate cannot be.</summary>
    sealed class Pebble(ManualResetEventSlim? gate) : Character("Pebble", EnvironmentType.Forest)
    {
        protected override void Model(Sculpt sculpt)
        {
            if (gate is null)
                throw new InvalidOperationException("No gate.");
            // The limit keeps a worker from hanging if the gate is never opened. After it the
            // modelling simply goes on.
            gate.Wait(TimeSpan.FromSeconds(5));
            sculpt.Body.Sphere(0.3f, Color.White, sides: 8);
        }
    }

    [Fact]
    public void A_fighter_appears_lands_its_blow_ahead_of_itself_and_stays_down_when_it_loses()
    {
        using var host = new HeadlessHost();
        var fighter = catalogue.Card(3, 2).cardLevelData[0].cardCharacter!.Spawn().Get<CardCharacterController>();
        // The controller is switched off so that the test alone starts the animations.
        fighter.Enabled = false;
        var (animator, head) = (fighter.mainCharacter.Get<Animator>(), fighter.mainCharacter.GetChild(Figure.Head));

        fighter.characterHolder.Get<Animation>().Play("Card Character Spawn");
        host.Run(1);
        var standing = head.Position;
        Assert.InRange(standing.Y, 0.3f, 0.7f);

        animator.SetTrigger("hit");
        // Looks at the head in the middle of the blow, when it must be at least 0.25 ahead of
        // where it stood.
        host.Run(0.4f);
        Assert.True(head.Position.Z > standing.Z + 0.25f);

        animator.SetTrigger("lost");
        // Three seconds on, the head must still be below half its standing height, so a fighter
        // that gets up again fails.
        host.Run(3);
        Assert.True(head.Position.Y < standing.Y / 2);
        Assert.Empty(host.Errors);
    }
}
