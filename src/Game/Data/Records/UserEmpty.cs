namespace Morvane.Data;

/// <summary>The user record: the wallet, the chosen fighter and the survival bests.</summary>
public sealed class UserEmpty
{
    private const double MinutesBetweenFreeSpins = 15;

    public GuardedFloat coins;
    public GuardedFloat gems;
    public string? dateTimeTrial;
    public string? dateTimeFreeSpin;
    public CharacterName characterSelect;
    public ModeNpc versusMode;
    public bool isGetRotateSpin;
    public GuardedBool removeAds;

    /// <summary>The most kills in one survival fight.</summary>
    public GuardedFloat bestScore;
    public GuardedFloat bestWave;
    public int numberShowRate;
    public GuardedBool boughtVip;

    /// <summary>A copy with more in its wallet.</summary>
    public UserEmpty Plus(int moreCoins, int moreGems)
    {
        var richer = (UserEmpty)MemberwiseClone();
        (richer.coins, richer.gems) = (coins + moreCoins, gems + moreGems);
        return richer;
    }

    public bool IsCanFreeSpin() => DateText.Since(dateTimeFreeSpin).TotalMinutes >= MinutesBetweenFreeSpins;
}
