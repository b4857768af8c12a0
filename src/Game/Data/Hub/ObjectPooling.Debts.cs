using System.Globalization;

namespace Morvane.Data;

// What has been earned, but is held back by a panel that offers to double it. It is stored, so that no end of the game loses it.
// Each rise of a debt is kept apart under a number of its own. The save bundle counts the debts in its wallet, so that a copy in the
// cloud has them too, and it lists their numbers: a wallet that comes back from a bundle, stored here or in the cloud, is paid only
// the debts that the bundle did not list.
public sealed partial class ObjectPooling
{
    // A save from before debts were numbered holds only their sums, and how much of them its bundle counts.
    private const long OldDebtInBundle = -1;
    private const long OldDebtSinceBundle = -2;

    public static int CoinsOwed => GuardedPrefs.GetInt(StaticValue.CoinsOwed);

    public static int GemsOwed => GuardedPrefs.GetInt(StaticValue.GemsOwed);

    private static bool IsOwing => CoinsOwed > 0 || GemsOwed > 0;

    /// <summary>Stores a new debt.</summary>
    /// <returns>Its number, which stays unused after it is paid, also when the clock is set back.</returns>
    public static long RunUpDebt(int coins, int gems)
    {
        var last = long.TryParse(GuardedPrefs.GetString(StaticValue.LastDebt), CultureInfo.InvariantCulture, out var stored) ? stored : 0L;

        // From the clock, so that a copy made by another install of the game hardly ever lists the same number.
        var id = Math.Max(last + 1, World.Current.Clock.GetUtcNow().UtcTicks);
        GuardedPrefs.SetString(StaticValue.LastDebt, id.ToString(CultureInfo.InvariantCulture));
        StoreDebts([.. StoredDebts(), new Debt { id = id, coins = coins, gems = gems }]);
        return id;
    }

    /// <summary>Takes the numbered debts off the books.</summary>
    /// <returns>What of them was still owed, for the caller to pay.</returns>
    public static (int Coins, int Gems) TakeDebts(IReadOnlyCollection<long> ids)
    {
        var debts = StoredDebts();
        var taken = debts.FindAll(debt => ids.Contains(debt.id));
        if (taken.Count > 0)
        {
            debts.RemoveAll(taken.Contains);
            StoreDebts(debts);
        }

        return (taken.Sum(debt => debt.coins), taken.Sum(debt => debt.gems));
    }

    /// <summary>Pays into the wallet what a panel still owes.</summary>
    public void Pay(Debtor debtor)
    {
        var (coins, gems) = debtor.Settle();
        if (coins != 0 || gems != 0)
        {
            m_UserEmpty.coins += coins;
            m_UserEmpty.gems += gems;
            SaveUserEmpty();
        }
    }

    public void PayOwed()
    {
        if (IsOwing)
        {
            m_UserEmpty.coins += CoinsOwed;
            m_UserEmpty.gems += GemsOwed;
            StoreDebts([]);
            SaveUserEmpty();
        }
    }

    /// <summary>The wallet to store in the bundle: with every debt in it, which the bundle lists. It is stored in the same frame.</summary>
    private static UserEmpty WithDebt(UserEmpty user, CloudSaveData bundle)
    {
        bundle.debtsInWallet = StoredDebts().ConvertAll(debt => debt.id);
        return IsOwing ? user.Plus(CoinsOwed, GemsOwed) : user;
    }

    /// <summary>When the wallet has just come back from the bundle, takes off the books the debts that the bundle has paid.</summary>
    public void WriteOffOwedInBundle()
    {
        if (ReferenceEquals(m_UserEmpty, m_cloudSaveData.userEmptySave))
        {
            TakeDebts(m_cloudSaveData.debtsInWallet ?? [OldDebtInBundle]);
        }
    }

    private static List<Debt> StoredDebts()
    {
        if (RecordJson.Read<List<Debt>>(GuardedPrefs.GetString(StaticValue.Debts)) is { } debts)
        {
            return debts;
        }

        // Such a save wrote the bundle's part in the same write as the sum, but a damaged or edited one may hold any numbers. Neither
        // part may be less than nothing: the debts that come after would be paid short by it.
        var (coins, gems) = (Math.Max(0, CoinsOwed), Math.Max(0, GemsOwed));
        var inBundle = new Debt
        {
            id = OldDebtInBundle,
            coins = Math.Clamp(GuardedPrefs.GetInt(StaticValue.CoinsOwedInBundle), 0, coins),
            gems = Math.Clamp(GuardedPrefs.GetInt(StaticValue.GemsOwedInBundle), 0, gems),
        };
        var sinceBundle = new Debt { id = OldDebtSinceBundle, coins = coins - inBundle.coins, gems = gems - inBundle.gems };
        return [.. new[] { inBundle, sinceBundle }.Where(debt => debt.coins != 0 || debt.gems != 0)];
    }

    // The sums stay under their old keys, where a save from before debts were numbered keeps them too.
    private static void StoreDebts(List<Debt> debts)
    {
        GuardedPrefs.SetString(StaticValue.Debts, RecordJson.Write(debts));
        GuardedPrefs.SetInt(StaticValue.CoinsOwed, debts.Sum(debt => debt.coins));
        GuardedPrefs.SetInt(StaticValue.GemsOwed, debts.Sum(debt => debt.gems));
        GuardedPrefs.DeleteKey(StaticValue.CoinsOwedInBundle);
        GuardedPrefs.DeleteKey(StaticValue.GemsOwedInBundle);
        GuardedPrefs.Save();
    }
}
