namespace Morvane.UI;

/// <summary>The two currencies, numbered as their inline sprites are.</summary>
public static class Money
{
    public const int Coin = 0;
    public const int Gem = 1;

    /// <summary>An amount followed by its coin or gem, as rich text.</summary>
    public static string Text(float amount, int idMoney) => FormattableString.Invariant($"{amount:0} <sprite={idMoney}>");
}
