namespace Ringway.Engine;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Widget
{
    bool isOn;

    /// <summary>Raised by every change, the code's own included.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; init; }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? OnMark { get; set { field = value; ShowMarks(); } }

    /// <summary>Shown while it is off.</summary>
    public SceneObject? OffMark { get; set { field = value; ShowMarks(); } }

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>Makes it show a state that came about elsewhere, without raising <see cref="Changed"/>.</summary>
    public void Show(bool on) => Switch(on, notify: false);

    protected internal override void OnClick()
    {
        if (!isOn || Group is not { AllowNone: false })
            IsOn = !isOn;
    }

    void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;
        isOn = on;
        ShowMarks();
        if (Group is not null && (on || Group.Active == this))
        {
            var previous = Group.Active;
            Group.Active = on ? this : null;
            previous?.Switch(false, notify);
        }
        if (notify)
            Changed?.Invoke(on);
    }

    void ShowMarks()
    {
        OnMark?.Shown = isOn;
        OffMark?.Shown = !isOn;
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the active toggle switches it off.</summary>
    public bool AllowNone { get; set; }

    public Toggle? Active { get; internal set; }
}
