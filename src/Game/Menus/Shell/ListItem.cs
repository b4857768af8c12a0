namespace Morvane.UI;

/// <summary>An item of a recycling list. It outlives the cells that show it, and tells the present one when it is chosen.</summary>
public abstract class ListItem
{
    public Action<bool>? selectedChanged;

    public bool Selected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                selectedChanged?.Invoke(value);
            }
        }
    }
}
