namespace Mirelo.Game;

/// <summary>Turns the state of the toggle on its object into two events, starting with the state it is created in.</summary>
public sealed class ToggleActivator : Component
{
    public Action? onActivated;
    public Action? onDeactivated;

    Toggle _toggle = null!;

    public void OnValueChanged(bool isOn) => (isOn ? onActivated : onDeactivated)?.Invoke();

    protected override void OnCreate()
    {
        _toggle = Owner.Get<Toggle>();
        _toggle.Changed += OnValueChanged;
        OnValueChanged(_toggle.IsOn);
    }

    protected override void OnDestroy() => _toggle.Changed -= OnValueChanged;
}
