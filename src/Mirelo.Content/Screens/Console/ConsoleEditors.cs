/*
 * Turns a console entry into an editing row by looking at the value its field holds at that
 * moment. Each control keeps its own working copy of the value and reports a change through a
 * callback, which writes it straight into the target by reflection. Nothing flows the other way: a
 * field changed elsewhere shows its new value only when the row is built again. Whole and
 * fractional numbers share the same slider and stepper, which work in floats.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Kessa.Sdk.MetaSystems;
using static Mirelo.Content.Kit;

namespace Mirelo.Content;

/// <summary>The console's row for a field: its name, and a control that suits its type. Nothing here is translated.</summary>
static partial class ConsoleEditors
{
    const float RowHeight = 96;

    public static SceneObject For(ConsoleEntry entry)
    {
        var (field, marker) = ((FieldInfo)entry.Member, (DebuggableFieldAttribute)entry.Marker);
        // The runtime value picks the control, so a type without a case of its own, or a null,
        // ends as plain text that can't be edited. The cast to int is required, since reflection
        // won't put a float into an int field; it drops any fraction, so a typed 2.7 is stored as
        // 2.
        var editor = field.GetValue(entry.Target) switch
        {
            bool isOn => Switch(isOn, Store),
            Enum choice => Cycle(choice, Store),
            Color color => Channels(color, Store),
            Vector3 vector => Axes(vector, Store),
            int number => Number(number, marker, isWhole: true, value => Store((int)value)),
            float number => Number(number, marker, isWhole: false, value => Store(value)),
            var other => Value($"{other}", 32),
        };
        return new SceneObject("Field", new UiRect(1030, RowHeight),
            Value(Caption(entry), 30).Sized(290, RowHeight).Wrapped().Aligned(Anchor.Left).Docked(Anchor.Left),
            editor.Named(field.Name).At(155, 0));

        void Store(object value) => field.SetValue(entry.Target, value);
    }

    /// <summary>
    /// A custom name wins if it isn't empty. Otherwise the field name is split into words:
    /// "_neededLevel" becomes "Needed Level" and "course1" becomes "Course 1".
    /// </summary>
    public static string Caption(ConsoleEntry entry)
    {
        var words = WordStarts().Replace(entry.Member.Name.TrimStart('_'), " ");
        return entry.Marker.CustomName is { Length: > 0 } name ? name : char.ToUpperInvariant(words[0]) + words[1..];
    }

    public static SceneObject PlainButton(string text, Color color, Action? onClick, float width, float height) =>
        BlankButton(text, color, onClick, width, height, Value(text, 36, width - 30).At(0, 7));

    /// <summary>
    /// Matches the empty spot between a small letter and a capital or digit, so a run of capitals
    /// stays together: "maxHP2" splits into "max HP2".
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStarts();

    /// <summary>
    /// The invariant culture writes a point as the decimal sign, which the stepper's parser expects
    /// when it reads the text back.
    /// </summary>
    static string Format(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    static SceneObject Switch(bool isOn, Action<object> store)
    {
        var toggle = new Toggle { OnMark = Icon(Icons.Tick, 76), IsOn = isOn, Changed = value => store(value) };
        return Tile("Switch", Palette.Muted, 96, 90, toggle, toggle.OnMark);
    }

    static SceneObject Cycle(Enum choice, Action<object> store)
    {
        var choices = Enum.GetValues(choice.GetType()).Cast<Enum>().ToList();
        var button = PlainButton($"{choice}", Palette.Primary, null, 480, RowHeight).Bind(out Label label);
        // Attached after the button is made, because the handler needs its label. The step wraps
        // round: with three choices, index 2 leads to 0. A value that isn't among the named
        // choices has index -1 and so leads to the first.
        button.Get<Button>().Clicked = () =>
        {
            choice = choices[(choices.IndexOf(choice) + 1) % choices.Count];
            label.Text = $"{choice}";
            store(choice);
        };
        return button;
    }

    static SceneObject Channels(Color color, Action<object> store)
    {
        var swatch = Icon(Icons.Disc, 80).Tinted(color);
        return Row("Channels", spacing: 14, swatch,
            Bar(color.R, 0, 1, isWhole: false, Palette.Danger, 190, red => Set(color with { R = red })),
            Bar(color.G, 0, 1, isWhole: false, Palette.Money, 190, green => Set(color with { G = green })),
            Bar(color.B, 0, 1, isWhole: false, Palette.Primary, 190, blue => Set(color with { B = blue })));

        void Set(Color changed)
        {
            // The parameter is overwritten on purpose: all three bars build on it, so moving green
            // after red keeps the new red. Alpha passes through unchanged.
            swatch.Tinted(color = changed);
            store(color);
        }
    }

    /// <summary>
    /// The three steppers share one captured vector, so each change stores the other two axes as
    /// last edited.
    /// </summary>
    static SceneObject Axes(Vector3 vector, Action<object> store) => Row("Axes", spacing: 14,
        Enumerable.Range(0, 3).Select(axis => Stepper(vector[axis], step: 0.5f, value =>
        {
            vector[axis] = value;
            store(vector);
        })));

    static SceneObject Number(float value, DebuggableFieldAttribute marker, bool isWhole, Action<float> store) =>
        marker.LayoutOption == LayoutOption.Slider
            ? Bar(value, marker.Min, marker.Max, isWhole, Palette.Gold, 680, store)
            : Stepper(value, step: 1, store);

    static SceneObject Bar(float value, float min, float max, bool isWhole, Color color, float width, Action<float> store)
    {
        var bar = ProgressBar(color, width, 70).With(Value(Format(value), 32, width).Bind(out Label label));
        // The range is set before the value, so that the value is not held to an old range. The
        // callback is attached last, so filling in the starting value stores nothing.
        var slider = bar.Get<Slider>();
        (slider.Max, slider.Min, slider.Value, slider.Interactable) = (max, min, value, true);
        bar.Get<CanvasGroup>().BlocksPointer = true;
        slider.Changed = moved =>
        {
            var chosen = isWhole ? MathF.Round(moved) : moved;
            label.Text = Format(chosen);
            store(chosen);
        };
        return bar;
    }

    static SceneObject Stepper(float value, float step, Action<float> store)
    {
        var box = Pill("Number", 104, 70, Value("", 30, width: 92).Bind(out Label label));
        var field = box.Add(new TextField(label) { Text = Format(value) });
        // The one place where a stepper stores. The buttons only rewrite the text, and the new
        // number is taken from there, rounded to two decimals by the format. Text that is no
        // finite number, such as a lone "-" while typing, leaves the last good value in place.
        field.Changed = text =>
        {
            if (float.TryParse(text, CultureInfo.InvariantCulture, out var typed) && float.IsFinite(typed))
                store(value = typed);
        };
        return Row("Stepper", spacing: 2,
            PlainButton("-", Palette.Primary, () => field.Text = Format(value - step), 60, 80),
            box,
            PlainButton("+", Palette.Primary, () => field.Text = Format(value + step), 60, 80));
    }
}
