namespace Ringway.Engine;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Widget
{
    public event Action? Clicked;

    /// <summary>Does what a click does.</summary>
    public void Click() => Clicked?.Invoke();

    protected internal override void OnClick() => Click();
}
