using System.Runtime.InteropServices;

namespace Engine;

/// <summary>One corner of a mesh. Texture coordinates start at the picture's bottom left.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);
