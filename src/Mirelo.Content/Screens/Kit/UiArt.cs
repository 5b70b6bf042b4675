namespace Mirelo.Content;

/// <summary>Reads the interface's embedded vector files.</summary>
public static class UiArt
{
    /// <summary>The text of <c>Assets/PATH.svg</c>.</summary>
    public static string Read(string path) => ResourceTable.ReadEmbedded(typeof(UiArt).Assembly, path + ".svg");

    /// <summary>A file at the size of its view box. Keep the result in a static, so that it is rasterised once.</summary>
    public static Texture Load(string path) => new SvgTexture(Read(path)) { Name = path };
}
