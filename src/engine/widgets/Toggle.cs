namespace Lexivo.Engine;

/// <summary>A control that is on or off. Under a <see cref="ToggleGroup"/> only one is on at a time.</summary>
public sealed class Toggle : Control
{
    /// <summary>Offered the new state.</summary>
    public readonly CallList OnChange = new();

    [Authored] bool _isOn;

    public SceneObject? ShownWhenOn { get; set; }
    public SceneObject? ShownWhenOff { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetQuietly(value);
            if (!IsRunning)
                return;

            if (value)
                Object.GetAbove<ToggleGroup>()?.SwitchOffAllBut(this);
            OnChange.Invoke(this, value);
        }
    }

    /// <summary>Shows a state without telling anybody.</summary>
    public void SetQuietly(bool on)
    {
        _isOn = on;
        ShownWhenOn?.SetActive(on);
        ShownWhenOff?.SetActive(!on);
    }

    protected override void OnCreate() => SetQuietly(_isOn);

    protected override void OnClicked()
    {
        if (!_isOn || Object.GetAbove<ToggleGroup>() is null or { AllowsNone: true })
            IsOn = !_isOn;
    }
}

/// <summary>Makes the toggles below it exclude each other.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>A click on the one that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Object.GetAllBelow<Toggle>())
        {
            if (toggle != chosen && toggle.Object.GetAbove<ToggleGroup>() == this)
                toggle.IsOn = false;
        }
    }
}
