namespace Morvane.Data;

/// <summary>One rise of what a panel owes, under a number that no other debt has had, so that a stored copy can tell it apart.</summary>
public sealed class Debt
{
    public long id;
    public int coins;
    public int gems;
}
