namespace Zenmark.Engine;

/// <summary>A control that each click turns on or off.</summary>
public sealed class UiToggle : UiControl
{
    /// <summary>Shown only while it is on.</summary>
    public Node? Tick { get; set; }

    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Tick?.On = value;
            Changed?.Invoke(value);
        }
    }

    public override void OnInstanceCreated() => Tick?.On = IsOn;

    private protected override void Activate() => IsOn = !IsOn;
}
