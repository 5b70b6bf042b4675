/*
 * Checks what a real window shows and receives, as the X server sees it. A HeadlessHost steps the
 * scene and a GameWindow draws it, usually because ShowFrame is subscribed to Stepped, whose
 * handlers run in the order they were added; Desktop then reads pixels back or sends mouse events.
 * The usual camera at z -5 shows one unit as 220 pixels around the centre at (360, 640), so
 * objects at x -1, 0 and 1 are read at 140, 360 and 580. A frame reaches the screen as the next
 * one is drawn, so tests step further before they read.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Engine.Desktop;

namespace Mirelo.Game.Tests.Window;

public sealed class WindowTests
{
    [WindowFact]
    public void ClicksAndDragsArriveWhereThePictureIsDrawn()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        var touches = new List<Touch>();
        // Events are pumped before the list below is filled, so a step records the touches that
        // arrived in it.
        host.Stepped += window.PumpEvents;
        host.Stepped += window.ShowFrame;
        // A held finger would add a stationary touch in frame after frame, and their number
        // depends on timing, so they are left out.
        host.Stepped += () => touches.AddRange(Pointer.Touches.Where(touch => touch.Phase != TouchPhase.Stationary));
        Scenes.Add(new SceneObject("Set",
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5),
            new SceneObject("Top Right", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.Red))).At(1, 1.5f),
            new SceneObject("Bottom Left", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.Green))).At(-1, -1.5f)));

        // Half size and too wide, so the picture spans x 120 to 480 between black bars.
        var desktop = new Desktop("WindowTest");
        // The window has to show its first picture before it is resized, and the resized one
        // before the mouse is sent.
        host.WaitUntil(() => desktop.PixelAt(580, 300) == Color.Red);
        desktop.Resize(600, 640);
        host.WaitUntil(() => desktop.PixelAt(410, 150) == Color.Red);
        // At half size with a bar of 120, window point (190, 490) is (140, 980) in the full
        // picture: the green square. (60, 320) lies in the left bar, hence black.
        Assert.Equal((Color.Green, Color.White, Color.Black),
            (desktop.PixelAt(190, 490), desktop.PixelAt(190, 150), desktop.PixelAt(60, 320)));

        // Window (410, 150) becomes x (410 - 120) * 2 = 580 and y 300 from the top, which the game
        // counts as 1280 - 300 = 980 from the bottom.
        desktop.Send("mousemove 410 150 mousedown 1 mouseup 1");
        // The drag of 100 window pixels, from x 190 to 290, arrives as one of 200, from 140 to
        // 340.
        desktop.Send("mousemove 190 490 mousedown 1 mousemove 290 490 mouseup 1");
        host.WaitUntil(() => touches.Count(touch => touch.IsOver) == 2);
        Assert.Equal(
        [
            (TouchPhase.Began, 580, 980), (TouchPhase.Ended, 580, 980),
            (TouchPhase.Began, 140, 300), (TouchPhase.Moved, 340, 300), (TouchPhase.Ended, 340, 300),
        ], touches.Select(touch => (touch.Phase, Maths.RoundToInt(touch.Position.X), Maths.RoundToInt(touch.Position.Y))));
    }

    /// <summary>
    /// Three cards need three different stills, and the window takes one of them in a frame, so
    /// that no single frame bears the cost of the whole screen.
    /// </summary>
    [WindowFact]
    public void AScreenOfNewStillsTakesThemAFrameApiece()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        Color[] colors = [Color.Red, Color.Green, Color.Black];
        Scenes.Add(new SceneObject("Set",
        [
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5),
            .. colors.Select((color, index) => new SceneObject($"Card {index}",
                new MeshRenderer(Mesh.Quad, Material.Unlit(Color.White, Still(color)))).At(index - 1, 0)),
        ]));

        var missing = new List<bool>();
        // Asked right after the drawing, so an entry tells whether that very frame still lacked
        // something.
        host.Stepped += () =>
        {
            window.ShowFrame();
            missing.Add(window.IsMissingPictures);
        };
        host.Step(4);

        // Two stills are missing after the first frame, one after the second and none from the
        // third on.
        Assert.Equal<bool>([true, true, false, false], missing);
        var desktop = new Desktop("WindowTest");
        Assert.Equal(colors, new[] { desktop.PixelAt(140, 640), desktop.PixelAt(360, 640), desktop.PixelAt(580, 640) });

        // The set holds nothing but a camera, so its background colour fills the still.
        static SnapshotTexture Still(Color color) => new(16, 16,
            () => new SceneObject("Still", new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = color })));
    }

    /// <summary>
    /// Film and scene show the same square in one window picture. If the film were taken a frame
    /// late, the two pixels would differ whenever the colour changes.
    /// </summary>
    [WindowFact]
    public void AFilmOnTheInterfaceShowsTheSameMomentAsTheSceneAroundIt()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        var paint = Material.Unlit(Color.Red);
        var film = new RenderTexture(32, 32);
        // Centred at x -80 and 440 pixels wide, the square reaches from the left edge to x 140, so
        // (60, 800) lies on it and well away from the film.
        var square = new SceneObject("Square", new MeshRenderer(Mesh.Quad, paint)).At(-2, -1).Scaled(2);
        Scenes.Add(new SceneObject("Set",
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5),
            new SceneObject("Film Camera", new Camera { Clear = ClearMode.Color, Target = film }).At(-2, -1, -2),
            square));
        // On a canvas 1,080 wide in a window of 720, an offset of 270 is 180 pixels and a width of
        // 300 is 200, so the film spans x 440 to 640.
        Scenes.Add(new SceneObject("Canvas", new Canvas(),
            new SceneObject("Film", new Image { Texture = film }).Sized(300, 300).At(270, 0)));

        // The square on the left is drawn with the scene, its film on the right goes through a texture first. At first
        // there is nothing to film, and the film shows the scene's white through it.
        var desktop = new Desktop("WindowTest");
        var seen = new List<(Color Scene, Color Film)>();
        foreach (var color in new Color?[] { null, null, Color.Red, Color.Green, Color.Hex(0x0000FF), Color.Black })
        {
            square.SetActive(color != null);
            // The colour is irrelevant while the square is inactive, but a material needs one, so
            // null falls back to white.
            paint.Color = color ?? Color.White;
            host.Step();
            window.ShowFrame();
            // Both pixels are compared with each other and not with the colour just set, since the
            // screen may still show the frame before.
            seen.Add((desktop.PixelAt(60, 800), desktop.PixelAt(490, 690)));
        }

        Assert.All(seen, pair => Assert.Equal(pair.Scene, pair.Film));
        // Guards against a picture that never changes, which would also match itself. With the
        // screen one frame behind, the last colour isn't seen, and white, red, green and blue
        // remain: four.
        Assert.True(seen.Select(pair => pair.Scene).Distinct().Count() >= 4, string.Join(", ", seen));
    }

    [WindowFact]
    public void AFilmIsSmoothedAlongItsEdgesUnlessItsCameraWantsItSharp()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        var film = new RenderTexture(64, 64);
        var camera = new Camera { Clear = ClearMode.Color, Background = Color.White, Target = film };
        // Turned by 30 degrees, the square has sides that cut through pixels, where smoothing
        // leaves greys between black and white.
        Scenes.Add(new SceneObject("Set",
            new SceneObject("Film Camera", camera).At(0, 0, -3),
            new SceneObject("Slanted Square", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.Black))).Rotated(0, 0, 30)));
        // The canvas is 1,080 wide in a window of 720, so the film is shown a pixel for a pixel, from x 328 to 392.
        Scenes.Add(new SceneObject("Canvas", new Canvas(), new SceneObject("Film", new Image { Texture = film }).Sized(96, 96)));
        var desktop = new Desktop("WindowTest");

        var smoothed = Shades();
        // The same camera and film go on in use, so the setting has to take effect on a film that
        // has already been drawn.
        camera.SmoothsEdges = false;
        var sharp = Shades();

        Assert.True(smoothed.Count > 2, string.Join(", ", smoothed));
        // SetEquals asks for both colours and no third, so a film that stayed blank fails too.
        Assert.True(sharp.SetEquals([Color.Black, Color.White]), string.Join(", ", sharp));

        // What a row across the middle of the film shows, two frames on: the square's slanted sides are its only edges.
        HashSet<Color> Shades()
        {
            // The second frame brings the first one to the screen; after one alone the row could
            // still show the earlier setting.
            for (var frame = 0; frame < 2; frame++)
            {
                host.Step();
                window.ShowFrame();
            }
            // Collecting into a set drops repeats, so its count is the number of different shades
            // in the row.
            return [.. desktop.Row(328, 640, 64)];
        }
    }

    /// <summary>
    /// Each case lays a cover over a red square and checks two things apart: whether the scene was
    /// left undrawn, by the triangle count, and whether the screen looks right, by the pixel where
    /// the square would be.
    /// </summary>
    [WindowFact]
    public void ASolidPictureOverTheWholeInterfaceSparesDrawingTheSceneUnderIt()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        Scenes.Add(new SceneObject("Set",
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5),
            new SceneObject("Square", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.Red))).At(1, 0)));
        var blue = Color.Hex(0x0000FF);
        var solid = new PixelTexture(4, 4, _ => blue);
        // Clear only towards the corner where X and Y add up to less than 0.3, so the pixel read
        // below still shows blue although the scene has to be drawn.
        var holed = new PixelTexture(4, 4, at => at.X + at.Y < 0.3f ? Color.Clear : blue);
        // Videos of a blue screen: one filmed over blue, one over clear glass with a blue square that fills it.
        var (solidVideo, glassVideo) = (Video(blue), Video(Color.Clear, square: blue));
        var cover = new Image { Texture = solid };
        var sheet = new SceneObject("Sheet", cover);
        Scenes.Add(new SceneObject("Canvas", new Canvas(), sheet, new SceneObject("Videos", solidVideo, glassVideo)));
        var desktop = new Desktop("WindowTest");

        // A plain blue rectangle hides as a solid picture does, and one that fades only if it is solid at both ends.
        foreach (var (texture, bottom, alpha, width, hides, seesBlue) in new (Texture?, Color?, float, float, bool, bool)[]
        {
            (solid, null, 1f, Canvas.Width, true, true), (solid, null, 0.5f, Canvas.Width, false, false),
            (holed, null, 1f, Canvas.Width, false, true), (solid, null, 1f, Canvas.Width - 8, false, true),
            (solidVideo.Texture, null, 1f, Canvas.Width, true, true), (glassVideo.Texture, null, 1f, Canvas.Width, false, true),
            (null, null, 1f, Canvas.Width, true, true), (null, blue, 1f, Canvas.Width, true, true),
            (null, blue.WithAlpha(0.5f), 1f, Canvas.Width, false, false),
        })
        {
            (cover.Texture, cover.BottomColor) = (texture, bottom);
            // A cover without a texture carries the blue itself, while white leaves a texture's
            // own colours as they are.
            cover.Color = (texture == null ? blue : Color.White).WithAlpha(alpha);
            // A width 8 short leaves strips of 4 canvas units at either side where the scene
            // shows, so such a cover must not hide it.
            sheet.Sized(width, Canvas.Height);
            ShowWhole();

            var (triangles, squareAt) = (window.Stats.Triangles, desktop.PixelAt(580, 640));
            // Two triangles are the cover's rectangle alone; with the scene drawn, the red square
            // adds its own.
            Assert.Equal(hides, triangles == 2);
            // At half alpha the red shines through, so the pixel is not blue.
            Assert.Equal(seesBlue, squareAt == blue);
        }

        // A fade runs from its bottom colour up to its top one.
        (cover.Texture, cover.Color, cover.BottomColor) = (null, blue, Color.Black);
        ShowWhole();
        // Blue runs from 0 at the bottom to 255 at the top: about 1 at y 1275, 127.5 at y 640 and
        // 254 at y 4, each checked to within 8.
        var blues = new[] { 1275, 640, 4 }.Select(y => desktop.PixelAt(360, y).B * 255).ToArray();
        Assert.True(blues[0] < 8 && Math.Abs(blues[1] - 128) < 8 && blues[2] > 247, string.Join(", ", blues));

        void ShowWhole()
        {
            // ShowFrame isn't subscribed to Stepped in this test, so the condition does the
            // drawing itself each time it is asked.
            host.WaitUntil(() =>
            {
                window.ShowFrame();
                return !window.IsMissingPictures;
            });
            // One more frame brings the first complete one to the screen.
            window.ShowFrame();
        }

        // Without a square the camera's background is the whole film. With one, scaled to 5, the
        // square covers the view, so the film looks solid although its background is clear.
        static VideoPlayer Video(Color background, Color? square = null) => new(64, 64)
        {
            Clip = new VideoClip("Blue", 1, () => new VideoSet(new SceneObject("Set",
                new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = background }).At(0, 0, -1),
                square is { } color ? new SceneObject("Square", new MeshRenderer(Mesh.Quad, Material.Unlit(color))).Scaled(5) : null),
                _ => { })),
        };
    }

    /// <summary>
    /// The slow picture is used twice: directly on the left, and inside a still on the right, which
    /// can't be taken before the picture is painted.
    /// </summary>
    [WindowFact]
    public void APictureStillBeingPaintedIsLeftOutUntilItIsReady()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        using var painted = new ManualResetEventSlim();
        var slow = SlowPicture(painted);
        var still = new SnapshotTexture(16, 16, () => new SceneObject("Still",
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color }).At(0, 0, -1),
            new SceneObject("Square", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.White, slow))).Scaled(2)));
        Scenes.Add(new SceneObject("Set",
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5),
            new SceneObject("Painted", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.White, slow))).At(-1, 0),
            new SceneObject("Still", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.White, still))).At(1, 0)));
        host.Stepped += window.ShowFrame;

        // Waiting for the painter would take ten seconds a frame.
        var waited = Stopwatch.StartNew();
        // Even one frame that waited for the painter would overrun the limit of five seconds
        // checked below.
        host.Step(3);
        Assert.True(window.IsMissingPictures);
        Assert.True(waited.Elapsed < TimeSpan.FromSeconds(5), $"{waited.Elapsed}");
        var desktop = new Desktop("WindowTest");
        // The square whose picture is missing is left out altogether, so the white background
        // shows in its place.
        Assert.Equal(Color.White, desktop.PixelAt(140, 640));
        Assert.NotEqual(Color.Red, desktop.PixelAt(580, 640));

        painted.Set();
        // The still needs the painted picture first and is taken after it, so the number of frames
        // isn't fixed; the two steps that follow bring the result to the screen.
        host.WaitUntil(() => !window.IsMissingPictures);
        host.Step(2);
        Assert.Equal((Color.Red, Color.Red), (desktop.PixelAt(140, 640), desktop.PixelAt(580, 640)));
    }

    [WindowFact]
    public void AStillThatGoesOutOfSightBeforeItIsTakenLetsGoOfItsSet()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        using var painted = new ManualResetEventSlim();
        var slow = SlowPicture(painted);
        // Starts without a target and gets one when the still's set is built. Being weak, it
        // doesn't keep the set alive itself.
        var built = new WeakReference<SceneObject>(null!);
        var still = new SnapshotTexture(16, 16, () =>
        {
            var set = new SceneObject("Still",
                new SceneObject("Camera", new Camera { Clear = ClearMode.Color }).At(0, 0, -1),
                new SceneObject("Square", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.White, slow))));
            built.SetTarget(set);
            return set;
        });
        var card = new SceneObject("Card", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.White, still)));
        Scenes.Add(new SceneObject("Set",
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5), card));
        host.Stepped += window.ShowFrame;

        host.Step(2);
        // Proves that the set was built and is still held while the still waits for its picture;
        // without this the last check would pass for a set that never existed.
        Assert.True(IsAlive(built));
        card.SetActive(false);
        // Enough frames for the window to give up a still that is no longer in sight. The painter
        // stays blocked meanwhile, so the still can't simply be taken and finished.
        host.Step(90);
        painted.Set();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A set still held by the window or the texture would survive the collection and be found
        // here.
        Assert.False(IsAlive(built));

        // Out of line, so that no hidden local of this method holds the set.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static bool IsAlive(WeakReference<SceneObject> reference) => reference.TryGetTarget(out _);
    }

    [WindowFact]
    public void WhileNoCameraFilmsTheScreenItsLastPictureCanBeHeld()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        var camera = new Camera { Clear = ClearMode.Color, Background = Color.White };
        var square = new SceneObject("Square", new MeshRenderer(Mesh.Quad, Material.Unlit(Color.Red))).At(1, 0);
        Scenes.Add(new SceneObject("Set", new SceneObject("Camera", camera).At(0, 0, -5), square));
        host.Stepped += window.ShowFrame;
        var desktop = new Desktop("WindowTest");
        host.WaitUntil(() => desktop.PixelAt(580, 640) == Color.Red);

        // Moved where the camera would show it, the square proves that nothing is filmed.
        camera.Enabled = false;
        square.At(-1, 0);
        // Handlers run in the order they were added, so ShowFrame is taken off and put back behind
        // HoldPicture, which has to speak up before the frame is drawn.
        host.Stepped -= window.ShowFrame;
        host.Stepped += Display.HoldPicture;
        host.Stepped += window.ShowFrame;
        host.Step(3);
        // Red at its old place and white at its new one: the picture from before the camera went
        // off is still up.
        Assert.Equal((Color.Red, Color.White), (desktop.PixelAt(580, 640), desktop.PixelAt(140, 640)));

        // The hold lasts only as long as it is asked for in each frame; once the calls stop, the
        // window turns black.
        host.Stepped -= Display.HoldPicture;
        host.Step(3);
        Assert.Equal(Color.Black, desktop.PixelAt(580, 640));
    }

    [WindowFact]
    public void ASceneThatGivesWayIsNotDrawnAgainInItsLastFrame()
    {
        using var window = new GameWindow("WindowTest");
        // The first scene of the build order is the one the host starts in, so red comes up
        // without being loaded by name.
        using var host = new HeadlessHost(folder => new LaunchOptions
        {
            DataFolder = folder,
            BuildOrder = [new Scene("Red", () => [Square(Color.Red)]), new Scene("Green", () => [Square(Color.Green)])],
        });
        host.Stepped += window.ShowFrame;
        var desktop = new Desktop("WindowTest");
        host.WaitUntil(() => desktop.PixelAt(580, 640) == Color.Red);

        // Moved in the frame that asks for the next scene, the square would show on the left if that frame were drawn.
        host.Stepped -= window.ShowFrame;
        // Kept in a variable so that the same delegate can be taken off again. It is added before
        // ShowFrame, so the move and the load come before that frame's drawing.
        Action leave = () =>
        {
            Scenes.FindNamed("Square")!.At(-1, 0);
            Scenes.Load("Green");
        };
        host.Stepped += leave;
        host.Stepped += window.ShowFrame;
        host.Step();
        // Taken off after one step, or it would move the green square too and ask for the scene
        // again in each frame.
        host.Stepped -= leave;
        var seen = new List<Color>();
        // Reads before it steps, so the first pixel is from right after the frame that asked for
        // the scene, and three more frames follow.
        for (var frame = 0; frame < 4; frame++, host.Step())
            seen.Add(desktop.PixelAt(140, 640));

        Assert.DoesNotContain(Color.Red, seen);
        // Shows that the new scene did arrive; otherwise the absence of red on the left would
        // prove little.
        Assert.Equal(Color.Green, desktop.PixelAt(580, 640));

        static SceneObject Square(Color color) => new("Set",
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5),
            new SceneObject("Square", new MeshRenderer(Mesh.Quad, Material.Unlit(color))).At(1, 0));
    }

    [WindowFact]
    public void ANewSceneShowsOnceItsPicturesArePainted() => HoldANewScene(isPainted: true);

    [WindowFact]
    public void ANewSceneWhosePicturesTakeLongShowsWithoutThemASecondAfterItLoaded() => HoldANewScene(isPainted: false);

    /// <summary>
    /// Loads a scene whose picture is still unpainted and watches when it replaces the old one. If
    /// the painter is released, the new scene shows complete and early; if not, it shows after
    /// about a second with its square missing, so the backdrop is seen at the square's place.
    /// </summary>
    static void HoldANewScene(bool isPainted)
    {
        // Differs from the green of the old scene, from the red of the finished picture and from
        // the black of a painter that ran out of time, so the pixel tells these cases apart.
        var backdrop = Color.Hex(0x2040C0);
        using var window = new GameWindow("WindowTest");
        using var painted = new ManualResetEventSlim();
        var slow = SlowPicture(painted);
        using var host = new HeadlessHost(folder => new LaunchOptions
        {
            DataFolder = folder,
            BuildOrder =
            [
                new Scene("Green", () => [Square(Material.Unlit(Color.Green))]),
                new Scene("Slow", () => [Square(Material.Unlit(Color.White, slow))]),
            ],
        });
        host.Stepped += window.ShowFrame;
        var desktop = new Desktop("WindowTest");
        host.WaitUntil(() => desktop.PixelAt(580, 640) == Color.Green);

        // Until its square is painted, the new scene's frames would show the square missing.
        Scenes.Load("Slow");
        var held = Stopwatch.StartNew();
        host.Step(5);
        // Five frames on, the old scene's picture is still up, whether or not the painter is about
        // to be released.
        Assert.Equal(Color.Green, desktop.PixelAt(580, 640));
        if (isPainted)
            painted.Set();
        host.WaitUntil(() => desktop.PixelAt(580, 640) != Color.Green);

        Assert.Equal(isPainted ? Color.Red : backdrop, desktop.PixelAt(580, 640));
        // The limit lies a little under the second that the window waits, so a released painter
        // must beat it and a blocked one must not.
        Assert.Equal(!isPainted, held.Elapsed > TimeSpan.FromSeconds(0.9));
        // Lets a painter that is still blocked finish now and not after its ten seconds; where it
        // was set before, this changes nothing.
        painted.Set();

        SceneObject Square(Material material) => new("Set",
            new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = backdrop }).At(0, 0, -5),
            new SceneObject("Square", new MeshRenderer(Mesh.Quad, material)).At(1, 0));
    }

    [WindowFact]
    public void AStillIsBuiltOnGroundworkDoneOnceOnAWorker()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        // A worker adds to it while the test's thread looks at it, so the queue has to bear use
        // from both.
        var workers = new ConcurrentQueue<int>();
        // The first function makes the groundwork and the second builds the set from it. StrongBox
        // puts the colour into an object of its own, which a collection could take if nothing held
        // it.
        var still = new SnapshotTexture<StrongBox<Color>>(16, 16,
            () =>
            {
                workers.Enqueue(Environment.CurrentManagedThreadId);
                return new StrongBox<Color>(Color.Red);
            },
            made => new SceneObject("Still",
                new SceneObject("Camera", new Camera { Clear = ClearMode.Color }).At(0, 0, -1),
                new SceneObject("Square", new MeshRenderer(Mesh.Quad, Material.Unlit(made.Value!))).Scaled(2)));
        ShowOnTheRight(Material.Unlit(Color.White, still));
        host.Stepped += window.ShowFrame;

        // What the worker made must outlive a collection between its making and the taking.
        host.Step(1);
        host.WaitUntil(() => !workers.IsEmpty);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        host.WaitUntil(() => !window.IsMissingPictures);
        host.Step(2);

        Assert.Equal(Color.Red, new Desktop("WindowTest").PixelAt(580, 640));
        // Single proves that the groundwork was done once, and the thread's number that it wasn't
        // done on the thread that steps and draws.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(workers));
    }

    [WindowFact]
    public void AStillWhoseModellingFailsIsReportedOnceAndShownBlank()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        // The groundwork throws, so the second function has nothing to build from.
        var still = new SnapshotTexture<StrongBox<Color>>(16, 16,
            () => throw new InvalidOperationException("No model"),
            made => new SceneObject("Still", new SceneObject("Camera", new Camera { Clear = ClearMode.Color })));
        ShowOnTheRight(Material.Unlit(Color.Red, still));
        host.Stepped += window.ShowFrame;

        host.Step(1);
        // A still that failed no longer counts as missing; if it did, this wait would not end.
        host.WaitUntil(() => !window.IsMissingPictures);
        // Further frames give a repeated attempt the chance to show up as a second error, which
        // Single would refuse.
        host.Step(5);

        // Clear glass on an opaque square: black.
        Assert.Contains("No model", Assert.Single(host.Errors).Message);
        Assert.Equal(Color.Black, new Desktop("WindowTest").PixelAt(580, 640));
    }

    [WindowFact]
    public void AMaterialWaitingToBeReadiedWaitsUntilAllOfItsPicturesArePainted()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        using var painted = new ManualResetEventSlim();
        host.Stepped += window.ShowFrame;
        // The base picture is ready at once and the overlay is not, so the material may not count
        // as readied on the strength of the first.
        Preload.Add(Material.Card(PixelTexture.White, Blending.Opaque)
            .SetTexture(MaterialProperty.OverlayTexture, SlowPicture(painted))
            .SetColor(MaterialProperty.OverlayColor, Color.White));

        host.Step(5);
        // Noted here but asserted last, so the painter is released and the material finished
        // before a failure can end the test.
        var waitedForFoil = Preload.IsReadying;
        painted.Set();
        host.WaitUntil(() => !Preload.IsReadying);
        Assert.True(waitedForFoil);
    }

    /// <summary>
    /// Compares two drawings of the same scene that differ in the veil's alpha alone, so a
    /// difference in draw calls can come only from the veil.
    /// </summary>
    [WindowFact]
    public void ASeeThroughColourWithNoAlphaIsNotDrawnUntilItFadesIn()
    {
        using var window = new GameWindow("WindowTest");
        using var host = new HeadlessHost();
        var veil = new Material { Shading = Shading.Unlit, Blending = Blending.Transparent, Color = Color.Black.WithAlpha(0) };
        ShowOnTheRight(veil);
        var desktop = new Desktop("WindowTest");

        var seen = new List<(int Draws, Color Pixel)>();
        foreach (var alpha in new[] { 0f, 1f })
        {
            veil.Color = Color.Black.WithAlpha(alpha);
            // The window shows each frame as the next one is drawn.
            window.FinishFrame();
            window.FinishFrame();
            seen.Add((window.Stats.Draws, desktop.PixelAt(580, 640)));
        }

        // At alpha 0 the veil costs no draw call, and at alpha 1 it costs exactly one.
        Assert.Equal(seen[0].Draws + 1, seen[1].Draws);
        Assert.Equal([Color.White, Color.Black], seen.Select(each => each.Pixel));
    }

    [WindowFact]
    public void LettersDrawnAheadOnWorkersLookAsThoseDrawnWhenFirstShown()
    {
        // Arguments are evaluated from left to right, so the run without preloading comes first,
        // before the other has asked for any letters.
        Assert.Equal(AcrossTheLetters(drawnAhead: false), AcrossTheLetters(drawnAhead: true));

        static Color[] AcrossTheLetters(bool drawnAhead)
        {
            using var window = new GameWindow("WindowTest");
            using var host = new HeadlessHost();
            host.Stepped += window.ShowFrame;
            if (drawnAhead)
            {
                // Preloaded with a space between them, while the label shows "Wg": the letters are
                // readied one by one and not as a finished word.
                Preload.Text(Font.Display, "W g");
                // Gives the workers time to finish before the label asks for its letters.
                host.Step(30);
            }
            Scenes.Add(new SceneObject("Canvas", new Canvas(), new SceneObject("Letters", new Label("Wg", 300)).Sized(600, 400)));
            host.Step(2);
            var desktop = new Desktop("WindowTest");
            // Forty samples 9 pixels apart run from x 180 to 531 along the middle row, across both
            // letters, so a shifted or differently shaped letter changes some of them.
            return [.. Enumerable.Range(0, 40).Select(step => desktop.PixelAt(180 + step * 9, 640))];
        }
    }

    /// <summary>A square in the material, on the right of a white screen, where the window shows it at x 580, y 640.</summary>
    static void ShowOnTheRight(Material material) => Scenes.Add(new SceneObject("Set",
        new SceneObject("Camera", new Camera { Clear = ClearMode.Color, Background = Color.White }).At(0, 0, -5),
        new SceneObject("Still", new MeshRenderer(Mesh.Quad, material)).At(1, 0)));

    /// <summary>A red picture whose painter waits, for ten seconds at most, until it is told to go on.</summary>
    static PixelTexture SlowPicture(ManualResetEventSlim painted) =>
        new(4, 4, _ => painted.Wait(TimeSpan.FromSeconds(10)) ? Color.Red : Color.Black);
}
