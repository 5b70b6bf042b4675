namespace Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    public Action<bool>? Changed { get; set; }

    /// <summary>Shown only while the switch is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Switches of which only one is on: turning one on turns the others off, and a click never turns one off.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            OnMark?.SetActive(value);
            if (value)
                TurnOthersOff();
            Guard.Raise(Changed, value);
        }
    }

    protected override void OnCreate() => OnMark?.SetActive(IsOn);

    protected internal override void OnClick() => IsOn = Group != null || !IsOn;

    void TurnOthersOff()
    {
        foreach (var other in Group ?? [])
            other.IsOn = other == this;
    }
}
