namespace Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown only while the switch is on.</summary>
    public SceneObject? OnMark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnMark?.SetActive(value);
            Guard.Raise(Changed, value);
        }
    }

    protected override void OnCreate() => OnMark?.SetActive(IsOn);

    protected internal override void OnClick() => IsOn = !IsOn;
}
