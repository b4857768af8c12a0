namespace Morvane.UI;

/// <summary>How a panel stacks: one of level 2 is replaced by the next panel, the others come back when that closes.</summary>
public enum LEVEL_POPUP
{
    None = 0,
    LEVEL_1 = 1,
    LEVEL_2 = 2,
    LEVEL_3 = 3,
}
