namespace Morvane.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, by a click or by code, and before the click's own event.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    /// <summary>For one of a row of tabs: a click switches it on, and only code switches it off.</summary>
    public bool StaysOn { get; init; }

    internal override void Click()
    {
        IsOn = StaysOn || !IsOn;
        base.Click();
    }
}
