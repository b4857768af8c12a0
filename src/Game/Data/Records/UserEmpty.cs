namespace Morvane.Data;

/// <summary>The user record: the wallet, the chosen fighter and the survival bests.</summary>
public sealed class UserEmpty
{
    private const double MinutesBetweenFreeSpins = 15;

    public GuardedFloat coins;
    public GuardedFloat gems;

    /// <summary>Earned, but held back by a panel that offers to double it. Stored, so that no end of the game loses it.</summary>
    public GuardedFloat coinsOwed;
    public GuardedFloat gemsOwed;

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

    /// <summary>Adds to what is owed; a negative amount takes off what has been paid.</summary>
    public void Owe(float moreCoins, float moreGems) => (coinsOwed, gemsOwed) = (coinsOwed + moreCoins, gemsOwed + moreGems);

    public void PayOwed()
    {
        (coins, gems) = (coins + coinsOwed, gems + gemsOwed);
        coinsOwed = gemsOwed = 0f;
    }

    public bool IsCanFreeSpin() => DateText.Since(dateTimeFreeSpin).TotalMinutes >= MinutesBetweenFreeSpins;
}
