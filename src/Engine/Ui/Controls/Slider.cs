namespace Engine;

/// <summary>A value between two limits, shown as a bar. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control
{
    float value;

    public Slider() => GreysOut = false;

    public Action<float>? Changed { get; set; }

    public Axis Axis { get; init; }

    public bool WholeNumbers { get; init; }

    /// <summary>Stretched over the filled share of its parent.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Anchored at the end of the filled share of its parent.</summary>
    public UiRect? Handle { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => Limit(value);
        set
        {
            var before = Value;
            this.value = Limit(WholeNumbers ? MathF.Round(value) : value);
            Show();
            if (Value != before)
                Guard.Raise(Changed, Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Share => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected internal override bool KeepsDrag => true;

    protected override void OnCreate() => Show();

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var bounds = UiRect.BoundsOf(Owner);
        Value = float.Lerp(Min, Max, ((ToLocal(point) - bounds.Min) / bounds.Size)[(int)Axis]);
    }

    float Limit(float wanted) => float.IsNaN(wanted) ? Min : MathF.Max(Min, MathF.Min(wanted, Max));

    void Show()
    {
        Fill?.AnchorMax = Vector2.One.WithElement((int)Axis, Share);
        if (Handle != null)
            Handle.AnchorMin = Handle.AnchorMax = Anchor.Center.WithElement((int)Axis, Share);
    }
}
