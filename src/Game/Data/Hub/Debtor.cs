namespace Morvane.Data;

/// <summary>What one panel owes. Each rise is a debt of its own, so that a doubling is told apart from what a copy already counts.</summary>
public sealed class Debtor
{
    private readonly List<long> debts = [];

    public float Coins { get; private set; }

    public float Gems { get; private set; }

    /// <summary>Raises what is owed to these sums. A prize only grows until it is settled.</summary>
    public void Owe(float coins, float gems)
    {
        var (moreCoins, moreGems) = ((int)(coins - Coins), (int)(gems - Gems));
        if (moreCoins < 0 || moreGems < 0)
        {
            throw new InvalidOperationException($"A debt of {Coins} coins and {Gems} gems cannot fall to {coins} and {gems}.");
        }

        if (moreCoins > 0 || moreGems > 0)
        {
            debts.Add(ObjectPooling.RunUpDebt(moreCoins, moreGems));
        }

        (Coins, Gems) = (coins, gems);
    }

    /// <summary>Takes this panel's debts off the books.</summary>
    /// <returns>What of them is still owed, which the caller pays; a restored wallet may have paid some already.</returns>
    public (int Coins, int Gems) Settle()
    {
        var owed = ObjectPooling.TakeDebts(debts);
        debts.Clear();
        Coins = Gems = 0f;
        return owed;
    }
}
