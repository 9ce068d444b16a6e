namespace Zenmark.Engine;

/// <summary>A control that does something when it is clicked, tapped or confirmed.</summary>
public sealed class UiButton : UiControl
{
    public Action? Clicked { get; set; }

    private protected override void Activate() => Clicked?.Invoke();
}
