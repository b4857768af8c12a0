namespace Morvane.Data;

// What has been earned, but is held back by a panel that offers to double it. It is stored, so that no end of the game loses it.
public sealed partial class ObjectPooling
{
    public static int CoinsOwed => GuardedPrefs.GetInt(StaticValue.CoinsOwed);

    public static int GemsOwed => GuardedPrefs.GetInt(StaticValue.GemsOwed);

    private static bool IsOwing => CoinsOwed > 0 || GemsOwed > 0;

    /// <summary>Adds to what is owed; a negative amount takes off what has been paid.</summary>
    public static void ChangeOwed(float coins, float gems)
    {
        GuardedPrefs.SetInt(StaticValue.CoinsOwed, CoinsOwed + (int)coins);
        GuardedPrefs.SetInt(StaticValue.GemsOwed, GemsOwed + (int)gems);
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
}
