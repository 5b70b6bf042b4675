using static Engine.MaterialProperty;

namespace Engine.Desktop;

/// <summary>Draws mesh parts, each with the leanest program that its material needs.</summary>
sealed class MeshPainter(GraphicsDevice device)
{
    public const int MaxInstances = 32;

    // Far enough off the card for no band to show.
    const float NoShine = -9;

    readonly Dictionary<Features, ShaderProgram> programs = [];
    ShaderProgram program = null!;

    [Flags]
    enum Features { None = 0, Lit = 1, Textured = 2, Finish = 4, Foil = 8, Shine = 16, Fade = 32, Solid = 64, Glossy = 128 }

    /// <summary>Sets workers to the material's pictures, and films now those that cameras, videos and stills show.</summary>
    public void Order(Material material, bool filmsAhead = true)
    {
        device.Textures.Order(material.Texture);
        if (filmsAhead)
            device.Textures.FilmAhead(material.Texture);
        if (material.Shading != Shading.Card)
            return;
        device.Textures.Order(material.GetTexture(GlowTexture));
        device.Textures.Order(material.GetTexture(OverlayTexture));
    }

    /// <summary>
    /// Brings the material's pictures up to date before drawing begins. A new still takes a pass of its own, and taken in
    /// the middle of the drawing it would wait for all that was drawn before it.
    /// </summary>
    public void Prepare(Material material)
    {
        Prepare(material.Texture);
        if (material.Shading != Shading.Card)
            return;
        Prepare(material.GetTexture(GlowTexture));
        Prepare(material.GetTexture(OverlayTexture));
    }

    /// <summary>Whether a picture that the material shows is still being painted.</summary>
    public bool IsPainting(Material material) =>
        device.Textures.IsPainting(material.Texture)
        || material.Shading == Shading.Card
        && (device.Textures.IsPainting(material.GetTexture(GlowTexture)) || device.Textures.IsPainting(material.GetTexture(OverlayTexture)));

    void Prepare(Texture? texture)
    {
        if (texture != null)
            device.Textures.Prepare(texture);
    }

    public void Use(Material material, CameraView view)
    {
        var features = FeaturesOf(material);
        if (!programs.TryGetValue(features, out program!))
            programs[features] = program = Compile(features);

        program.Use();
        program.Set("uViewProjection", view.ViewProjection);
        program.Set("uFogPlane", material.IsFogged ? view.FogPlane : Vector4.Zero);
        program.Set("uFogColor", view.Lighting.FogColor);
        program.Set("uColor", material.Color);
        program.Set(
            "uBlend", new Vector2(material.Blending == Blending.Opaque ? 1 : 0, material.Blending == Blending.Additive ? 0 : 1));

        if ((features & Features.Textured) != 0)
        {
            device.Textures.Bind(material.Texture);
            program.Set("uTiling", new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        }

        if ((features & Features.Lit) != 0)
            SetLight(material, view);
        SetEffects(material, features);
    }

    /// <summary><paramref name="poses"/> holds three rows of a transposed world matrix for each instance.</summary>
    public void Draw(Mesh mesh, MeshPart part, ReadOnlySpan<Vector4> poses)
    {
        if (!device.Meshes.TryGet(mesh, device.Frame, out var realised))
            realised = device.Meshes.Add(mesh, device.Frame, new GpuMesh(device.Gl, mesh));
        program.Set("uPoses", poses);
        realised.Draw(part, poses.Length / 3);
        device.CountDraw(part.Count / 3 * (poses.Length / 3));
    }

    static Features FeaturesOf(Material material)
    {
        var features = When(material.Shading == Shading.Lit, Features.Lit)
            | When(material.Texture != null, Features.Textured)
            | When(material.GetFloat(FadeAmount) > 0, Features.Fade)
            | When(material.Shading == Shading.Lit && material.GetFloat(Gloss) > 0, Features.Glossy);
        // Scenery is most of a frame's triangles. A card has few, and a program of its own for every look it takes: one
        // for its solid layers too would only make the first launch longer.
        if (material.Shading != Shading.Card)
            return features | When(material.Blending == Blending.Opaque, Features.Solid);

        return features
            | When(material.GetTexture(GlowTexture) != null && material.GetFloat(Glow) > 0, Features.Finish)
            | When(material.GetTexture(OverlayTexture) != null && FoilColor(material) != Vector4.Zero, Features.Foil)
            | When(material.HasFloat(ShineLocation) || material.HasFloat(ShineSpeed), Features.Shine);

        static Features When(bool condition, Features feature) => condition ? feature : Features.None;
    }

    static Vector4 FoilColor(Material material) =>
        material.GetColor(OverlayColor, Color.White).WithAlpha(0).ToVector() * material.GetFloat(OverlayBlend, 1);

    ShaderProgram Compile(Features features)
    {
        var compiled = new ShaderProgram(
            device.Gl, "mesh", [$"MAX_INSTANCES {MaxInstances}", .. features.ToString().ToUpperInvariant().Split(", ")]);
        compiled.Use();
        compiled.Set("uFinish", 1);
        compiled.Set("uFoil", 2);
        compiled.Set("uNoise", 3);
        return compiled;
    }

    void SetLight(Material material, CameraView view)
    {
        var lighting = view.Lighting;
        program.Set("uEye", view.IsOrthographic ? view.Position - view.Forward * 1000 : view.Position);
        program.Set("uToSun", -lighting.SunDirection.Normalized);
        program.Set("uSunColor", lighting.SunColor);
        program.Set("uShadeColor", lighting.ShadeColor);
        program.Set("uRimColor", lighting.RimColor);
        program.Set("uGloss", material.GetFloat(Gloss));
        program.Set("uEmission", material.GetColor(Emission));
    }

    void SetEffects(Material material, Features features)
    {
        if ((features & Features.Finish) != 0)
        {
            // Up to 0.5 the finish spreads over the card; beyond that it flares.
            var (glow, cover) = (material.GetFloat(Glow), material.GetFloat(GlowCover, 1));
            device.Textures.Bind(material.GetTexture(GlowTexture), unit: 1);
            program.Set("uFinishAmount", new Vector2(Maths.Clamp01(glow * 2), Maths.Clamp01(glow - 0.5f)) * cover);
        }

        if ((features & Features.Foil) != 0)
        {
            device.Textures.Bind(material.GetTexture(OverlayTexture), unit: 2);
            program.Set("uFoilColor", FoilColor(material));
            program.Set("uFoilOffset", material.GetTextureOffset(OverlayTexture));
        }

        if ((features & Features.Shine) != 0)
        {
            var speed = material.GetFloat(ShineSpeed);
            var sweep = speed > 0 ? Maths.Repeat(Clock.UnscaledTime * speed, 1) * 2 - 0.5f : NoShine;
            program.Set(
                "uShine", new Vector3(material.GetFloat(ShineLocation, NoShine), sweep, material.GetFloat(ShineStrength, 0.4f)));
        }

        if ((features & Features.Fade) != 0)
        {
            device.Textures.Bind(BuiltInPictures.Noise, unit: 3);
            program.Set("uFade", material.GetFloat(FadeAmount));
            program.Set("uBurnColor", material.GetColor(FadeBurnColor, Color.White));
        }
    }
}
