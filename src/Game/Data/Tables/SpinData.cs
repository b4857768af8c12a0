namespace Morvane.Data;

/// <summary>The fortune wheel's prices and slots.</summary>
public sealed class SpinData
{
    /// <summary>Coins for one spin.</summary>
    public int priceSpin;

    /// <summary>Gems for the ten-item draw.</summary>
    public int price3Round;

    /// <summary>Minutes between free spins.</summary>
    public int timeToFree;

    /// <summary>The eight slots, then what the fighter's slot pays once that fighter is owned.</summary>
    public List<SpinDataEmpty> list = [];
}

/// <summary>One slot of the wheel.</summary>
public sealed class SpinDataEmpty
{
    public int id;
    public TYPE_REWARD typeReward;
    public int valueReward;
    public CharacterName nameID;
    public int percent;
}
