namespace Engine;

/// <summary>
/// Gives each press to the top-most thing under it. It runs with the frame's input, so the time scale has no bearing.
/// </summary>
public static class UiInput
{
    /// <summary>How far a press may wander on the canvas before a scroll view takes it for a drag.</summary>
    const float DragThreshold = 24;

    const int ProbesPerSide = 5;

    static Control? held;
    static int finger;
    static Vector2 pressedAt;

    public static bool IsPointerOverUi => IsOverUi(Pointer.Primary?.Position ?? Pointer.Position);

    /// <summary>The control that was pressed last, which is where typing goes.</summary>
    public static Control? Focused { get; private set; }

    public static bool IsOverUi(Vector2 screenPoint) => TopAt(UiTree.Collect(), Canvas.FromScreen(screenPoint)) != null;

    /// <summary>
    /// The controls that could be pressed right now, from back to front, each with a screen point that reaches it.
    /// </summary>
    public static List<(Control Control, Vector2 ScreenPoint)> Reachable()
    {
        var found = new List<(Control, Vector2)>();
        var elements = UiTree.Collect();
        foreach (var element in elements)
        {
            if (element.Control is { IsUsable: true } control && control.Owner == element.Owner
                && Probe(elements, element) is { } point)
                found.Add((control, Canvas.ToScreen(point)));
        }
        return found;
    }

    internal static void Dispatch()
    {
        if (held is { IsUsable: false })
            Hold(null);

        for (var i = 0; i < Pointer.Touches.Count; i++)
        {
            var touch = Pointer.Touches[i];
            var point = Canvas.FromScreen(touch.Position);
            if (held == null && touch.Phase == TouchPhase.Began)
                Press(touch.FingerId, point);
            else if (held != null && touch.FingerId == finger && touch.Phase == TouchPhase.Moved)
                Drag(held, point);
            else if (held != null && touch.FingerId == finger && touch.IsOver)
                Release(held, point, isCanceled: touch.Phase == TouchPhase.Canceled);
        }
    }

    static void Press(int fingerId, Vector2 point)
    {
        (finger, pressedAt) = (fingerId, point);
        var control = ControlAt(point);
        Focused = control is { IsUsable: true } ? control : null;
        Hold(Focused ?? control?.Owner.FindInParents<ScrollView>());
        held?.OnPress(point);
    }

    static void Drag(Control control, Vector2 point)
    {
        var isDrag = !control.KeepsDrag && Vector2.Distance(point, pressedAt) > DragThreshold;
        if (isDrag && control.Owner.FindInParents<ScrollView>() is { IsUsable: true, MaxTravel: > 0 } scroll)
        {
            Hold(control = scroll);
            scroll.OnPress(pressedAt);
        }
        control.OnDrag(point);
    }

    static void Release(Control control, Vector2 point, bool isCanceled)
    {
        Hold(null);

        // A button may shrink under the press, so a pointer that has stayed put only has to find nothing new over it.
        var stayed = Vector2.Distance(point, pressedAt) <= DragThreshold && !IsCovered(control, point);
        if (!isCanceled && (stayed || ControlAt(point) == control))
            control.OnClick();
    }

    static void Hold(Control? control)
    {
        held?.IsPressed = false;
        held = control;
        held?.IsPressed = true;
    }

    static Control? ControlAt(Vector2 point) => TopAt(UiTree.Collect(), point)?.Control;

    static bool IsCovered(Control control, Vector2 point)
    {
        var elements = UiTree.Collect();
        for (var i = elements.Length - 1; i >= 0 && elements[i].Control != control; i--)
        {
            if (elements[i].TakesPointer && elements[i].Covers(point))
                return true;
        }
        return false;
    }

    static UiElement? TopAt(ReadOnlySpan<UiElement> elements, Vector2 point)
    {
        for (var i = elements.Length - 1; i >= 0; i--)
        {
            if (elements[i].TakesPointer && elements[i].Covers(point))
                return elements[i];
        }
        return null;
    }

    /// <summary>Tries a grid of points over the control's showing part, starting in the middle.</summary>
    static Vector2? Probe(ReadOnlySpan<UiElement> elements, in UiElement target)
    {
        const int Probes = ProbesPerSide * ProbesPerSide;
        var area = target.Bounds.Transform(target.ToCanvas).Intersect(target.Clip);
        for (var i = 0; i < Probes && !area.IsEmpty; i++)
        {
            var (row, column) = Math.DivRem((i + Probes / 2) % Probes, ProbesPerSide);
            var point = area.At(new Vector2(column + 0.5f, row + 0.5f) / ProbesPerSide);
            if (TopAt(elements, point)?.Control == target.Control)
                return point;
        }
        return null;
    }

    [OnLoad(LoadPhase.Reset)]
    static void Reset() => held = Focused = null;
}
