/*
 * Builds an OpenGL program from two shader sources embedded in the assembly, then sets its
 * uniforms by name. Construction reads, compiles and attaches each half before linking, and throws
 * with the driver's log if a step fails. The Set methods write to whichever program is in use, so
 * Use must come first.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// A program made from <c>Shaders/NAME.vert</c> and <c>Shaders/NAME.frag</c>. Matrices keep their meaning:
/// <c>uMatrix * v</c> in a shader is <c>Vector4.Transform(v, matrix)</c> here.
/// </summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines) : this(gl, (name, name), defines)
    {
    }

    /// <summary>A program whose two halves have names of their own, for a vertex shader that several share.</summary>
    public ShaderProgram(GL gl, (string Vertex, string Fragment) names, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header, names.Vertex + ".vert");
        Attach(ShaderType.FragmentShader, header, names.Fragment + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {names.Fragment} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Sends the colour as it is, without multiplying it by its alpha.
    /// </summary>
    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 is stored row by row and OpenGL reads column by column. Passing false for the
    /// transpose therefore turns rows into columns, which is what makes the shader's product equal
    /// Vector4.Transform.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    int Locate(string name)
    {
        // A name the program does not use gives -1, which is remembered too. OpenGL ignores values
        // set at -1, so a misspelt name, or a uniform left out by a define, raises no error.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string header, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion here, and lives on for as long as the
        // program holds it.
        gl.DeleteShader(shader);
    }

    static string Read(string file)
    {
        // Looks for the embedded resource by its exact name, such as "Shaders/NAME.vert", and gets
        // null if there is none.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream("Shaders/" + file)
            ?? throw new FileNotFoundException("No such shader.", file));
        return reader.ReadToEnd();
    }
}
