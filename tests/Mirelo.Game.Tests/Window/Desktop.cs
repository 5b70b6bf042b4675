using System.Buffers.Binary;
using System.Diagnostics;

namespace Mirelo.Game.Tests.Window;

/// <summary>A test that needs an X display, which ./test.sh provides.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = Environment.GetEnvironmentVariable("DISPLAY") is null ? "There is no display." : null;
}

/// <summary>A window as the X server knows it: real mouse events go in, real pixels come out.</summary>
sealed class Desktop(string title)
{
    public string Id { get; } = Text(Run("timeout", $"60 xdotool search --sync --onlyvisible --name ^{title}$")).Trim();

    public void Send(string commands) => Run("xdotool", commands.Replace("mousemove", $"mousemove --window {Id}"));

    public void Resize(int width, int height) => Run("xdotool", $"windowsize --sync {Id} {width} {height}");

    /// <summary>The colour on screen at a point of the window, counted from its top left.</summary>
    public Color PixelAt(int x, int y) => Row(x, y, 1)[0];

    /// <summary>The colours of so many pixels from a point of the window rightwards, as one moment shows them.</summary>
    public Color[] Row(int x, int y, int count)
    {
        const int HeaderSize = 0, BitsPerPixel = 11, BytesPerLine = 12, PaletteSize = 19, BytesPerPaletteEntry = 12;
        var dump = Run("xwd", $"-silent -nobdrs -id {Id}");
        var start = Field(HeaderSize) + Field(PaletteSize) * BytesPerPaletteEntry + y * Field(BytesPerLine);
        var bytesPerPixel = Field(BitsPerPixel) / 8;
        return [.. Enumerable.Range(x, count).Select(column =>
            Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(dump.AsSpan(start + column * bytesPerPixel)) & 0xFFFFFF))];

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
    }

    static string Text(byte[] bytes) => System.Text.Encoding.UTF8.GetString(bytes);

    static byte[] Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {arguments} failed.");
        return output.ToArray();
    }
}
