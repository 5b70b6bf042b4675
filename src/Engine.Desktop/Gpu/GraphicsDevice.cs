using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The OpenGL context and what all drawing shares. Colours are premultiplied by their alpha throughout.</summary>
sealed class GraphicsDevice
{
    // Each hand-over lets a software renderer start filling in, but its cores wait for one another at each one. Five or
    // so in a course scene's frame were quicker than more or fewer.
    const int TrianglesPerHandOver = 7500;

    static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    uint emptyLayout;

    public GraphicsDevice(GL gl)
    {
        Gl = gl;
        IsSoftware = SoftwareNames.Any(gl.GetStringS(StringName.Renderer).Contains);
        Textures = new TextureStore(this);
        Meshes = new GpuCache<Mesh, GpuMesh>();

        // With premultiplied colours this one function serves for adding too: an added colour has no alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
    }

    public GL Gl { get; }

    /// <summary>Whether the CPU does the drawing.</summary>
    public bool IsSoftware { get; }

    public TextureStore Textures { get; }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }

    /// <summary>Counts drawn frames.</summary>
    public long Frame { get; private set; }

    public FrameStats Stats { get; private set; }

    public void BeginFrame()
    {
        Frame++;
        Stats = default;
        Meshes.Trim(Frame);
        Textures.Trim();
    }

    /// <summary>Call it beside every draw call.</summary>
    public void CountDraw(int triangles)
    {
        var before = Stats.Triangles;
        Stats = new FrameStats(Stats.Draws + 1, before + triangles);

        if (Stats.Triangles / TrianglesPerHandOver != before / TrianglesPerHandOver)
            HandOver();
    }

    /// <summary>A software renderer fills pixels only once it is handed the work, and can do so while we go on.</summary>
    public void HandOver()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    /// <summary>Draws one triangle over the whole viewport, whose shader places its corners by number.</summary>
    public void DrawCover()
    {
        if (emptyLayout == 0)
            emptyLayout = Gl.GenVertexArray();
        Gl.BindVertexArray(emptyLayout);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(1);
    }

    public void Set(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}

/// <summary>What one frame asked of the GPU.</summary>
public readonly record struct FrameStats(int Draws, int Triangles);
