namespace Morvane.Data;

// What has been earned, but is held back by a panel that offers to double it. It is stored, so that no end of the game loses it.
// The save bundle counts the debt in its wallet, so that a copy in the cloud has it too; the hub remembers how much of the debt that
// is, and a wallet that comes back from the bundle is paid only the rest.
public sealed partial class ObjectPooling
{
    public static int CoinsOwed => GuardedPrefs.GetInt(StaticValue.CoinsOwed);

    public static int GemsOwed => GuardedPrefs.GetInt(StaticValue.GemsOwed);

    private static bool IsOwing => CoinsOwed > 0 || GemsOwed > 0;

    /// <summary>Adds to what is owed; a negative amount takes off what has been paid.</summary>
    public static void ChangeOwed(float coins, float gems)
    {
        SetOwed(CoinsOwed + (int)coins, GemsOwed + (int)gems);
        GuardedPrefs.Save();
    }

    public void PayOwed()
    {
        if (IsOwing)
        {
            m_UserEmpty.coins += CoinsOwed;
            m_UserEmpty.gems += GemsOwed;
            ChangeOwed(-CoinsOwed, -GemsOwed);
            SaveUserEmpty();
        }
    }

    private static void SetOwed(int coins, int gems)
    {
        GuardedPrefs.SetInt(StaticValue.CoinsOwed, coins);
        GuardedPrefs.SetInt(StaticValue.GemsOwed, gems);

        // What is paid leaves the bundle's part with the rest of the debt; what is owed later was never in it.
        GuardedPrefs.SetInt(StaticValue.CoinsOwedInBundle, Math.Min(GuardedPrefs.GetInt(StaticValue.CoinsOwedInBundle), coins));
        GuardedPrefs.SetInt(StaticValue.GemsOwedInBundle, Math.Min(GuardedPrefs.GetInt(StaticValue.GemsOwedInBundle), gems));
    }

    /// <summary>The bundle's wallet, with the whole debt in it. It is stored in the same frame as the bundle.</summary>
    private static UserEmpty WithDebt(UserEmpty user)
    {
        GuardedPrefs.SetInt(StaticValue.CoinsOwedInBundle, CoinsOwed);
        GuardedPrefs.SetInt(StaticValue.GemsOwedInBundle, GemsOwed);
        return IsOwing ? user.Plus(CoinsOwed, GemsOwed) : user;
    }

    // The wallet came back from the bundle, which has already paid its part of the debt.
    private static void WriteOffOwedInBundle()
    {
        SetOwed(
            CoinsOwed - Math.Min(GuardedPrefs.GetInt(StaticValue.CoinsOwedInBundle), CoinsOwed),
            GemsOwed - Math.Min(GuardedPrefs.GetInt(StaticValue.GemsOwedInBundle), GemsOwed));
        GuardedPrefs.Save();
    }
}
