using Engine.Desktop;

namespace Mirelo.Game.Tests.Window;

public sealed class StillSceneryTests
{
    const int Columns = 3, Rows = 6;

    [WindowFact]
    public void StillThingsAreLaidFromAPictureThatFollowsEveryChange()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        host.Stepped += window.ShowFrame;
        // Fine enough for a picture of the wall to pay.
        var ball = MeshBuilder.Make(model => model.Sphere(0.28f, Color.White, sides: 28));
        var paint = Material.Unlit(Color.Green);
        var wall = Enumerable.Range(0, Columns * Rows)
            .Select(index => new SceneObject("Ball", new MeshRenderer(ball, paint)).At(index % Columns - 1, index / Columns - 2.5f))
            .ToList();
        var wallTriangles = wall.Count * ball.TriangleCount;
        // Both keep moving a little: one behind the ball in the middle of the window, one in front of the ball to its right.
        var (behind, before) = (Square(Color.Red, z: 0.5f), Square(Color.Hex(0x0000FF), z: -0.5f));
        Scenes.Add(new SceneObject("Set",
        [
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5),
            .. wall, behind, before,
        ]));
        var desktop = new Desktop("WindowTest");
        var (middle, right, gap) = ((360, 750), (580, 750), (470, 750));

        var wiggle = 0;
        host.Stepped += () =>
        {
            behind.At(0.01f * (wiggle % 2), -0.5f, 0.5f);
            before.At(1 + 0.01f * (wiggle++ % 2), -0.5f, -0.5f);
        };
        host.Step(40);
        Assert.True(window.Stats.Triangles < wallTriangles, $"{window.Stats.Triangles} triangles");
        Assert.Equal((Color.Green, Color.Hex(0x0000FF), Color.White), (At(middle), At(right), At(gap)));

        // A new colour, and then a ball taken away, show in the next frame, drawn whole.
        paint.Color = Color.Hex(0xFFFF00);
        host.Step(2);
        Assert.True(window.Stats.Triangles >= wallTriangles, $"{window.Stats.Triangles} triangles");
        Assert.Equal(Color.Hex(0xFFFF00), At(middle));
        wall[7].At(0, 0, -50);
        host.Step(2);
        Assert.Equal((Color.Red, Color.Hex(0x0000FF)), (At(middle), At(right)));

        host.Step(40);
        Assert.True(window.Stats.Triangles < wallTriangles, $"{window.Stats.Triangles} triangles");
        Assert.Equal((Color.Red, Color.Hex(0xFFFF00)), (At(middle), At((140, 750))));

        Color At((int X, int Y) point) => desktop.PixelAt(point.X, point.Y);

        static SceneObject Square(Color color, float z) =>
            new SceneObject("Square", new MeshRenderer(Mesh.Quad, Material.Unlit(color))).At(0, -0.5f, z).Scaled(0.3f);
    }
}
