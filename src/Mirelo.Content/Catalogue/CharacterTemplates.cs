namespace Mirelo.Content;

/// <summary>A character as a fighter and as a figure for the rewards cabinet.</summary>
static class CharacterTemplates
{
    const float FighterScale = 0.85f;

    static readonly Clip Spawn = new Clip("Card Character Spawn")
        .Scale("", (0, 0.01f), (0.3f, 1.2f), (0.45f, 0.94f), (0.55f, 1))
        .Rotation("", (0, new(0, -360, 0)), (0.45f, Vector3.Zero));

    static readonly Clip Despawn = new Clip("Card Character Despawn").Scale("", (0, 1), (0.12f, 1.15f), (0.4f, 0.001f));

    static readonly Clip Sway = new Clip("Sway") { Loops = true }
        .Rotation("", (0, new(0, -16, 0)), (1.6f, new(0, 16, 0)), (3.2f, new(0, -16, 0)));

    /// <summary>Stands on its origin and faces +z. It cannot be seen until its spawn clip plays.</summary>
    public static SceneObject Fighter(Character character, Rarity rarity)
    {
        var fighter = new CardCharacterController
        {
            mainCharacter = character.FigureAt(rarity).Puppet(),
            spawnParticles = Burst(ParticleSprite.Star, 26, 0.16f, rarity.Color.Lighter(0.4f), Color.White),
            hitParticles = Burst(ParticleSprite.Star, 12, 0.13f, Color.Hex(0xFFE045), Color.Hex(0xFF8420)),
            loseParticles = Burst(ParticleSprite.Disc, 18, 0.24f, Color.White, Color.Hex(0xC8CCE0)),
        };
        fighter.characterHolder = new SceneObject("Character Holder",
            new Animation(Spawn, Despawn),
            new BlobShadow(0.3f) { GroundHeight = 0 },
            new SceneObject("Facing", fighter.mainCharacter).Rotated(0, 180, 0).Scaled(FighterScale)).Scaled(0.001f);
        return new SceneObject(character.Name, fighter, fighter.characterHolder,
            new SceneObject("Spawn Particles", fighter.spawnParticles).At(0, 0.3f, 0),
            new SceneObject("Hit Particles", fighter.hitParticles).At(0, 0.45f, 0.5f),
            new SceneObject("Lose Particles", fighter.loseParticles).At(0, 0.3f, 0));
    }

    /// <summary>
    /// Stands on its origin and faces -z. The cabinet changes the layer of direct children only, so it has just one.
    /// </summary>
    public static SceneObject Trophy(Character character, Rarity rarity)
    {
        var look = new StatueOnWorker(character, rarity, Fineness.Miniature);
        var statue = new SceneObject("Statue", look.Renderer, look, new Animation(Sway) { PlayOnEnable = true });
        // The cabinet doubles the goat's shelves.
        return new SceneObject(character.Name, statue.Scaled(character is CursedGoat ? 0.5f : 1));
    }

    static ParticleSystem Burst(ParticleSprite sprite, int count, float size, params Color[] colors) =>
        new() { Sprite = sprite, Burst = count, Size = size, Colors = colors, Speed = 2.2f, Drag = 3, EndScale = 0.3f };
}
