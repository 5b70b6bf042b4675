/*
 * Checks which control a pointer reaches and how buttons, lists, sliders and fields respond. Show
 * puts parts on a canvas, the host taps or drags, and clicks collects the names of the buttons
 * pressed. Pointer positions are pixels on a 720 × 1280 screen with Y up, whereas sizes and
 * offsets are units of a 1080 × 1920 canvas, so a unit is 2/3 of a pixel.
 */
namespace Engine.Tests;

public sealed class HitTestingTests : IDisposable
{
    static readonly Vector2 Middle = Display.Size / 2;

    readonly HeadlessHost host = new();
    readonly List<string> clicks = [];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Null means that the press is swallowed: the cover stops it, yet no button fires.
    /// </summary>
    public static TheoryData<string, string?> Covers => new()
    {
        { "later sibling", "Cover" },
        { "earlier sibling with a higher order", "Cover" },
        { "later sibling with a lower order", "Target" },
        { "panel", null },
        { "transparent panel", null },
        { "disabled button", null },
        { "hidden panel", "Target" },
        { "label", "Target" },
        { "panel in a group that lets presses through", "Target" },
        { "panel masked away", "Target" },
        { "panel scaled to nothing", "Target" },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void ThePressGoesToWhatIsOnTop(string cover, string? expected)
    {
        var canvas = Show(Button("Target"));
        var over = canvas.Add(cover switch
        {
            "later sibling" => Button("Cover"),
            "earlier sibling with a higher order" => Button("Cover").With(new Canvas { SortingOrder = 1 }),
            "later sibling with a lower order" => Button("Cover").With(new Canvas { SortingOrder = -1 }),
            "panel" => Panel(),
            "transparent panel" => Panel().With(new CanvasGroup { Alpha = 0 }),
            "disabled button" => Button("Cover").With(new CanvasGroup { Interactable = false }),
            "hidden panel" => Panel().Inactive(),
            "label" => new SceneObject("Label", new Label("Hello")),
            "panel in a group that lets presses through" =>
                new SceneObject("Group", new CanvasGroup { BlocksPointer = false }, Panel()),
            "panel masked away" => new SceneObject("Mask", new ClipMask(), Panel().Sized(2000, 2000)).Sized(50, 50).At(300, 0),
            _ => Panel().Scaled(0),
        });
        // Placed first in the earlier case, so that only its sorting order can lift it above the
        // target.
        over.SiblingIndex = cover.StartsWith("earlier") ? 0 : 1;
        Clock.Scale = 0;

        host.Tap(Middle);

        Assert.Equal(expected, clicks.SingleOrDefault());
        Assert.Equal(expected == "Target", UiInput.Reachable().Any(found => found.Control.Owner.Name == "Target"));
    }

    [Fact]
    public void AnchorsPlaceAControlOnTheScreenWhereverItsCanvasStands()
    {
        // The right edge is at 720 − 30 · 2/3 = 700 and the top at 1280 − 60 · 2/3 = 1240, with
        // the bottom near 1173. The canvas's own position and turn play no part.
        Show(Button("Corner").Docked(Anchor.TopRight, -30, -60)).At(5, 700, 9).Rotated(0, 90, 0);

        Assert.True(UiInput.IsOverUi(new Vector2(695, 1235)));
        Assert.False(UiInput.IsOverUi(new Vector2(705, 1235)));
        Assert.False(UiInput.IsOverUi(new Vector2(695, 1170)));
    }

    [Fact]
    public void AHalfCoveredControlIsOfferedWhereItCanBePressed()
    {
        // The panel covers −350 to 50 and the target spans −100 to 100, so the offered point has
        // to lie in the right-hand 50 units.
        Show(Button("Target"), Panel().Sized(400, 400).At(-150, 0));

        host.Tap(Assert.Single(UiInput.Reachable()).ScreenPoint);

        Assert.Equal(["Target"], clicks);
    }

    [Fact]
    public void APressIsDroppedWhenItLeavesOrIsCoveredButNotWhenTheButtonShrinks()
    {
        var button = Button("Target");
        var canvas = Show(button);
        host.Drag(Middle, Middle + new Vector2(200, 0));
        Assert.Empty(clicks);

        // 60 pixels is inside the button's half-width of 67 but outside the 33 left after
        // shrinking, and the click still counts.
        PressAndRelease(Middle + new Vector2(60, 0), () => button.Scaled(0.5f));
        Assert.Single(clicks);

        PressAndRelease(Middle, () => canvas.Add(Panel()));
        Assert.Single(clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClicking()
    {
        var rows = Enumerable.Range(0, 10).Select(row => Button($"Row {row}"));
        var list = new SceneObject("List", [new StackLayout(Axis.Vertical) { FitsChildren = true }, .. rows]);
        Show(new SceneObject("View", new ScrollView(list.Rect), new ClipMask(), list).Sized(200, 300));

        host.Tap(Middle);
        // 600 pixels are 900 units, but ten rows of 100 in a view of 300 scroll by 700 at most,
        // which brings Row 8 to the middle.
        host.Drag(Middle, Middle + new Vector2(0, 600));
        host.Tap(Middle);

        Assert.Equal(["Row 1", "Row 8"], clicks);
    }

    [Fact]
    public void SlidersAndFieldsFollowThePointerAndTheKeys()
    {
        var slider = new Slider { Max = 10, WholeNumbers = true };
        var field = new TextField(new Label());
        Show(new SceneObject("Slider", slider).Sized(600, 100), new SceneObject("Field", field).Sized(600, 100).At(0, 300));

        host.Tap(Middle + new Vector2(0, 200));
        Keyboard.Type("12");
        host.Step();
        host.Press(Key.Backspace);
        // The slider is 400 pixels wide, so 120 right of its middle is 0.5 + 0.3 = 0.8 of 10. It
        // follows although the pointer rises off it, and pressing it takes the keys from the
        // field, which ignores the 3.
        host.Drag(Middle, Middle + new Vector2(120, 90));
        Keyboard.Type("3");
        host.Step();

        Assert.Equal((8, "1"), (slider.Value, field.Text));
    }

    [Fact]
    public void AnObjectKeepsItsPlaceWhenItChangesParent()
    {
        var trophy = Panel().Sized(50, 50).Anchored(Anchor.TopLeft, 10, -10);
        var popup = Panel().Sized(600, 400).Docked(Anchor.Bottom).Scaled(2);
        Show(Panel().Sized(200, 200).Docked(Anchor.TopRight).With(trophy), popup);

        trophy.SetParent(popup);

        // The trophy's centre is 10 units in from the panel's top left corner at (880, 1920), and
        // the popup's scale of 2 must not shift it.
        Assert.True(Vector2.Distance(new Vector2(890, 1910), trophy.Rect.OnCanvas.Center) < 0.01f);
    }

    static SceneObject Panel() => new SceneObject("Panel", new Image()).Stretched();

    static SceneObject Show(params SceneObject[] parts)
    {
        var canvas = new SceneObject("Canvas", [new Canvas(), .. parts]);
        Scenes.Add(canvas);
        return canvas;
    }

    SceneObject Button(string name) => new SceneObject(name, new Button(() => clicks.Add(name))).Sized(200, 100);

    void PressAndRelease(Vector2 point, Action between)
    {
        Pointer.Press(point);
        // Lets the UI take in the press before between changes anything.
        host.Step();
        between();
        Pointer.Release(point);
        host.Step();
    }
}
